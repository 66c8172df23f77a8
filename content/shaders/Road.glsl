// The carriageway: asphalt, its markings, and its reflections when wet.
// uv is metres across (from the centre line) and along. Finish x: openness; y: how far _CoverColor (sand, snow)
// has drifted over it. The vertex colour tints the asphalt, and its alpha is how much of the sun reaches it.
#pragma keywords RAIN_ON TWO_WAY
#pragma queue 2100
#include "world.glsl"

varying vec4 vPlace;  // uv, cover, opacity
varying vec3 vTint;
varying vec4 vLight;  // w: the sun's share
varying vec4 vFog;
varying vec4 vWorld;  // w: x in the bend, where reflections must lie to stay right under what they mirror

#ifdef VERTEX
void main()
{
    vec3 world = (_Model * vec4(position, 1.0)).xyz;
    vec3 bent = bend(world);
    vWorld = vec4(world, bent.x);
    gl_Position = project(bent);
    vPlace = vec4(uv, finish.y, presence(gl_Position));
    vTint = color.rgb;
    vLight = vec4(_SunColor * (color.a * saturate(_SunDirection.y * 0.92 + 0.08)) + _AmbientSky * finish.x, color.a);
    vFog = fogAt(bent);
}
#else
uniform sampler2D _MainTex;   // the whole width and 75 m of length. r: shade; g: what is left of the paint; b: puddles
uniform sampler2D _GrainTex;
uniform sampler2D _DualEnvironmentUp;
uniform vec3 _Color = vec3(0.37, 0.37, 0.39);
uniform vec3 _CoverColor = vec3(1.0);
uniform float _BaseReflectionPower;
uniform float _ReflectionMultiplier;
uniform int _ReflectionContrast;

const float WIDTH = 15.0, LANE = 3.3, DASH_PERIOD = 12.5, DASH = 4.5;

// How much of a pixel a stripe covers; it grows faint, not jagged, as it gets thinner than the pixel.
float stripe(float offset, float halfWidth, float pixel)
{
    return saturate((halfWidth - abs(offset)) / pixel + 0.5) * min(1.0, 2.6 * halfWidth / pixel);
}

// White and yellow paint.
vec2 markings(vec2 at)
{
    vec2 pixel = fwidth(at) + 1e-4;
    float side = abs(at.x);
    float dashes = mix(stripe((fract(at.y / DASH_PERIOD) - 0.5) * DASH_PERIOD, DASH / 2.0, pixel.y),
        DASH / DASH_PERIOD, saturate(pixel.y / DASH - 0.5));
    float edge = stripe(side - 2.0 * LANE, 0.09, pixel.x);
#ifdef TWO_WAY
    return vec2(edge + dashes * stripe(side - LANE, 0.07, pixel.x), stripe(side - 0.14, 0.065, pixel.x));
#else
    return vec2(edge + dashes * stripe(min(side, abs(side - LANE)), 0.07, pixel.x), 0.0);
#endif
}

#ifdef RAIN_ON
vec3 wetReflection(vec3 fromEye, float puddle, float grain)
{
    float shimmer = (grain - 0.5) * (1.1 - puddle);
    vec3 ray = vec3(fromEye.x + 0.008 * shimmer, -fromEye.y * (0.8 + 0.7 * shimmer), fromEye.z);

    // Two looks, one above the other, draw the lights out towards the rider.
    vec2 point = hemispherePoint(ray) * 0.495 + 0.5;
    vec2 smear = (hemispherePoint(ray * vec3(1.0, 1.0 + 0.5 * grain * grain, 1.0)) * 0.495 + 0.5) - point;
    vec4 seen = 0.5 * (textureLod(_DualEnvironmentUp, point + smear, 0.0) + textureLod(_DualEnvironmentUp, point - smear, 0.0));
    vec3 mirrored = toLinear(seen.rgb);
    mirrored *= 1.0 + 0.5 * float(_ReflectionContrast) * (max(mirrored.r, max(mirrored.g, mirrored.b)) - 0.1);
    return (mirrored + _FogColor * (1.0 - seen.a)) * _ReflectionMultiplier;
}
#endif

void main()
{
    CLIP_HEMISPHERE
    vec3 wear = texture(_MainTex, vec2(vPlace.x / WIDTH + 0.5, vPlace.y / 75.0)).rgb;
    float grain = texture(_GrainTex, vPlace.xy * vec2(0.45, 0.08)).r;

    vec2 paint = markings(vPlace.xy) * saturate(wear.g * 1.3 + (grain - 0.5) * 0.9);
    vec3 albedo = toLinear(_Color * (2.0 * wear.r * (0.68 + 0.64 * grain))) * vTint;
    albedo = mix(mix(albedo, vec3(0.8), paint.x), vec3(0.85, 0.55, 0.04), paint.y);
    float cover = saturate((vPlace.z * 1.5 - 1.0 + 0.9 * wear.b * min(1.0, 6.0 * vPlace.z) + 0.3 * (grain - 0.5)) * 3.0);
    albedo = mix(albedo * (1.0 - 2.2 * _GlobalWetness * (1.0 - paint.x - paint.y)),
        toLinear(_CoverColor) * (0.7 + 0.6 * grain), cover);

    vec3 light = vLight.rgb;
    if (_NightLights > 0.0) light += nightLight(vWorld.xyz);

    vec3 fromEye = normalize(vWorld.wyz - _CameraPosition);
    float grazing = 1.0 - abs(fromEye.y);
    grazing *= grazing;
    grazing *= grazing;
    float glare = 1.0 / (1.0 + 14.0 * (1.0 - dot(fromEye * vec3(1.0, -1.0, 1.0), _SunDirection.xyz)));
    vec3 lit = albedo * light + _SunColor * (glare * glare * grazing * vLight.w * grain * wear.r * 1.3);
#ifdef RAIN_ON
    lit += wetReflection(fromEye, wear.b, grain) * (_BaseReflectionPower * (0.15 + 0.85 * grazing) * (0.35 + 0.9 * wear.b));
#else
    lit += vFog.rgb * (grazing * grazing * _BaseReflectionPower * wear.r);
#endif
    fragment = vec4(toShown(mix(lit, vFog.rgb, vFog.a)), vPlace.w);
}
#endif
