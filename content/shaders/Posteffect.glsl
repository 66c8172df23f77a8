// The ride's full-screen effect. Passes: 0 bright parts, 1 radial blur and lens dirt, 2 blur, 3 combine and grade.
#pragma keywords LENS_DIRT VIEW_DROPS
#include "fullscreen.glsl"

#ifdef FRAGMENT
uniform sampler2D _MainTex;
uniform vec4 _MainTex_TexelSize;
uniform vec4 _BloomParams;  // width, height, intensity, threshold

const vec3 LUMA = vec3(0.3, 0.59, 0.11);

vec3 frame(vec2 at) { return textureLod(_MainTex, at, 0.0).rgb; }

// Pictures are stored top row first, targets bottom row first.
vec4 overlay(sampler2D picture) { return textureLod(picture, vec2(vUv.x, 1.0 - vUv.y), 0.0); }

#if PASS == 0
uniform sampler2D _ContrastMaskTex;

// The mask of the grading rides in the opacity, which saves the last pass a look-up for every pixel.
void main()
{
    vec3 seen = frame(vUv);
    float brightness = mix(dot(seen, LUMA), max(seen.r, max(seen.g, seen.b)), 0.5);
    float excess = saturate((brightness - _BloomParams.w) / max(1.0 - _BloomParams.w, 0.01));
    fragment = vec4(seen * excess * excess * _BloomParams.z, overlay(_ContrastMaskTex).r);
}

#elif PASS == 1
uniform sampler2D _RadialBlurMaskTex;
uniform sampler2D _LensDirtTex;
uniform float _SampleDist;
uniform float _SampleStrength;
uniform float _LensDirtThreshold;
uniform mat4 _View;
uniform vec3 _SunDirection;

const vec2 VANISHING_POINT = vec2(0.5, 0.54);
const int TAPS = 6;

// The result is multiplied by its opacity, and the dirt adds light without any.
void main()
{
    vec2 outward = vUv - VANISHING_POINT;
    vec3 sum = vec3(0.0);
    for (int i = 0; i < TAPS; i++) sum += frame(vUv - outward * (_SampleDist * 0.6 * (float(i) / float(TAPS - 1) - 0.3)));
    float amount = saturate(dot(outward, outward) * _SampleStrength * 2.0) * overlay(_RadialBlurMaskTex).r;
    fragment = vec4(sum / float(TAPS), 1.0) * amount;
#ifdef LENS_DIRT
    // Dirt shows only against a bright light, so only on the side of the sun.
    vec3 glare = sum / float(TAPS), sight = normalize(vec3((vUv - 0.5) * vec2(1.66, 0.93), 1.0));
    float sunward = saturate(dot(sight, mat3(_View) * _SunDirection) * 6.0 - 5.0);
    fragment.rgb += overlay(_LensDirtTex).rgb * glare * (0.7 * sunward * saturate(dot(glare, LUMA) - _LensDirtThreshold));
#endif
}

#elif PASS == 2
uniform vec4 _Direction;  // xy: where the blur reaches further; w: its width

void main()
{
    vec2 reach = (0.6 + 0.8 * _Direction.w + 0.35 * _Direction.xy) / _BloomParams.xy;
    vec2 slanted = reach * vec2(0.92, 0.38), steep = reach * vec2(-0.38, 0.92);
    fragment = 0.25 * (textureLod(_MainTex, vUv + slanted, 0.0) + textureLod(_MainTex, vUv - slanted, 0.0)
                     + textureLod(_MainTex, vUv + steep, 0.0) + textureLod(_MainTex, vUv - steep, 0.0));
}

#else
uniform sampler2D _BloomTex;
uniform sampler2D _RadialBlurTex;
uniform sampler2D _RainDropTex;  // rg: how a drop bends the view; b: when it lands; a: where it is
uniform vec4 _ColorCorrection1;  // exposure in stops, contrast, saturation
uniform vec4 _ColorCorrection2;  // highlights, shadows, whites, blacks
uniform vec3 _HighlightTint;
uniform vec3 _ShadowTint;
uniform vec3 _ColorFilter;
uniform float _Time;

// Blends along the edge through a pixel. Each pixel of a 2 x 2 block looks at its own outer corner, and the block's
// derivatives join the four, so that one look-up finds the edge where four would be usual.
vec3 softened(vec2 at)
{
    vec2 texel = _MainTex_TexelSize.xy;
    vec2 outward = 2.0 * fract(0.5 * gl_FragCoord.xy) - 1.0;
    float corner = frame(at + outward * texel).g;
    vec2 along = vec2(dFdy(corner), -dFdx(corner));
    float contrast = abs(along.x) + abs(along.y);
    vec2 across = vec2(-along.y, along.x) * (0.2 / (contrast + 1e-4));
    along = (along / (3.0 * min(abs(along.x), abs(along.y)) + 0.75 * contrast + 1e-4) + across)
        * texel * saturate(contrast * 22.0 - 0.6);
    return 0.5 * (frame(at + along) + frame(at - along));
}

vec3 graded(vec3 shown)
{
    shown *= exp2(0.5 * _ColorCorrection1.x) * 2.0 * _ColorFilter;
    shown = shown * (1.0 + 0.25 * _ColorCorrection2.z) + 0.25 * _ColorCorrection2.w * (1.0 - shown);
    float luma = saturate(dot(shown, LUMA)), bright = luma * luma, dark = (1.0 - luma) * (1.0 - luma);
    shown *= mix(vec3(1.0), _HighlightTint * (1.0 + 0.5 * _ColorCorrection2.x), bright);
    shown *= mix(vec3(1.0), _ShadowTint * (1.0 + _ColorCorrection2.y), dark);
    shown = mix(vec3(dot(shown, LUMA)), shown, _ColorCorrection1.z);
    return (shown - 0.5) * _ColorCorrection1.y + 0.5;
}

void main()
{
    vec2 at = vUv;
    float wet = 0.0;
#ifdef VIEW_DROPS
    vec4 drop = textureLod(_RainDropTex, vec2(vUv.x * _MainTex_TexelSize.z / _MainTex_TexelSize.w * 0.5, -vUv.y), 0.0);
    wet = drop.a * saturate(fract(drop.b - _Time * 0.21) * 5.0 - 3.0) * saturate(length(vUv - 0.5) * 6.0 - 0.9);
    at -= (drop.rg - 0.5) * wet * vec2(0.06, -0.11);
    wet *= drop.g * drop.g;
#endif
    vec4 blur = textureLod(_RadialBlurTex, at, 0.0);
    vec3 shown = softened(at) * (1.0 - blur.a) + blur.rgb;
    vec4 bloom = textureLod(_BloomTex, at, 0.0);
    shown += (bloom.rgb * (1.0 + 2.0 * wet) + 0.12 * wet) * (1.0 - 0.6 * shown);
    fragment = vec4(graded(shown) * bloom.a, 1.0);
}
#endif
#endif
