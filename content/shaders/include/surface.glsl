// A lit surface whose colour and finish come from its vertices.
//   MATTE       lit per vertex and without reflections: the cheap form, for scenery
//   TEXTURED    multiplied by _MainTex; also taken whenever CUTOUT is
//   CUTOUT      has holes where _MainTex is transparent. Its finish z dissolves it pixel by pixel:
//               1 arrives as the mesh comes into sight, and 0.5 leaves meanwhile, in the pixels that the other takes
//   GLOW_MAP    adds _GlowTex where the night lights are on: windows and signs
//   NIGHT_GLOW  the vertices' glow shows only where the night lights are on
//   REFLECT     reflects the two hemisphere images instead of the plain sky
//   CUBE        the studio's form: reflects the cube map _Cube instead of the plain sky, and has a rim light
//   DISSOLVE    as CUTOUT's finish z, without holes; read from the first texture coordinate unless MATTE, which has no metal
//   TURNING     upright cards turn to face the camera; a corner lies 36 s |s| metres right of the axis, s = 2 finish.y - 1
// On an opaque surface the vertex colour's alpha is how much of the sun reaches it.
#pragma keywords MATTE TEXTURED CUTOUT GLOW_MAP NIGHT_GLOW REFLECT CUBE TURNING DISSOLVE
#include "world.glsl"

// Where a surface keeps its mark to dissolve by; the hemisphere views draw everything matte, so this comes first.
#if defined(CUTOUT) || (defined(DISSOLVE) && defined(MATTE))
#define DISSOLVE_MARK finish.z
#elif defined(DISSOLVE)
#define DISSOLVE_MARK uv.x
#endif

#ifdef PARABOLIC
#undef REFLECT
#undef MATTE
#define MATTE
#endif

#if defined(TEXTURED) || defined(CUTOUT) || defined(GLOW_MAP)
#define MAPPED
varying vec2 vUv;
#endif
#if defined(CUTOUT) || defined(DISSOLVE)
// handedOver() of its mark, as shares of its pixels.
varying float vDissolve;
#endif

varying vec4 vLit;  // the lit colour behind the fog, and the opacity
varying vec4 vFog;  // the fog's own light, and the share of the surface that shows through it
#ifndef MATTE
varying vec4 vNormal;  // w: gloss
varying vec4 vToEye;   // w: the sun's share
varying vec4 vMirror;  // the colour of reflections seen face on; w: openness
varying vec3 vGround;  // what is reflected from below; it has so little detail that the vertices can look it up
#endif

#ifdef VERTEX
uniform vec4 _Color = vec4(1.0);
uniform vec3 _RimDirection;  // towards the lamp
uniform vec3 _RimColor;      // linear
uniform sampler2D _DualEnvironmentDown;

vec3 groundSeenIn(vec3 ray)
{
    vec3 plain = 0.12 * (_AmbientSky + _SunColor * saturate(_SunDirection.y)) + 0.15 * _AmbientGround;
#ifdef REFLECT
    vec4 seen = textureLod(_DualEnvironmentDown, hemispherePoint(ray) * 0.45 + 0.5, 0.0);
    return mix(plain, toLinear(seen.rgb), 0.7 * seen.a * (1.0 - _Absence));
#else
    return plain;
#endif
}

void main()
{
    vec3 world = (_Model * vec4(position, 1.0)).xyz;
#ifdef DISSOLVE_MARK
    vDissolve = handedOver(DISSOLVE_MARK);
#endif
#ifdef TURNING
    float side = 2.0 * finish.y - 1.0;
    float aside = 36.0 * side * abs(side);
    world.x -= aside;
    vec2 away = normalize(world.xz - _CameraPosition.xz);
    world.xz += aside * vec2(away.y, -away.x);
#endif
    vec3 bent = bend(world);
    vec3 n = normalize(mat3(_Model) * normal);
    gl_Position = project(bent);
#if defined(CUTOUT) || defined(DISSOLVE)
    // What has left costs nothing: its triangles fall outside the view.
    if (vDissolve <= -1.0) gl_Position = vec4(2.0, 2.0, 2.0, 1.0);
#endif

    vec3 albedo = color.rgb * toLinear(_Color.rgb);
    float openness = finish.x;
#ifdef GLASS
    float sunlit = 1.0;
    vLit.a = color.a * _Color.a;
#else
    float sunlit = color.a * (0.35 + 0.65 * openness);
    vLit.a = presence(gl_Position);
#endif
    vec3 light = _SunColor * (sunlit * saturate(dot(n, _SunDirection.xyz) * 0.92 + 0.08))
        + openness * (ambientLight(n) + nightLight(world) * (0.62 + 0.38 * n.y));
#ifdef CUBE
    light += _RimColor * (openness * saturate(dot(n, _RimDirection)));
#endif

    vec3 glow = vec3(2.0 * finish.w);
#ifdef NIGHT_GLOW
    // A faint glow stands for floodlighting, which is warm.
    glow *= _NightLights * mix(vec3(1.1, 0.74, 0.46), vec3(1.0), finish.w);
#endif

    vec4 fog = fogAt(bent);
    vFog = vec4(fog.rgb * fog.a, 1.0 - fog.a);
#ifdef MATTE
    vLit.rgb = albedo * (light + glow) * vFog.a;
#else
    vLit.rgb = albedo * (light * (1.0 - 0.85 * finish.z) + glow) * vFog.a;
    vNormal = vec4(n, finish.y);
    vToEye = vec4(_CameraPosition - world, sunlit * _SunDirection.w);
    vMirror = vec4(mix(vec3(0.05 * finish.y), albedo, finish.z), openness);
    vGround = groundSeenIn(reflect(normalize(-vToEye.xyz), n));
#endif
#ifdef MAPPED
    vUv = uv;
#endif
}
#else
uniform sampler2D _MainTex;
uniform sampler2D _GlowTex;
uniform sampler2D _DualEnvironmentUp;
uniform samplerCube _Cube;
#ifdef REFLECT
// What reflects the scenery arrives reflecting only the sky, as the coarser grades it takes over from do.
uniform float _Absence;
#endif

#ifndef MATTE
vec3 surroundings(vec3 ray, float gloss)
{
    float blur = 1.04 - gloss;
    float low = 1.0 - saturate(ray.y);
    low *= low;
    vec3 above = mix(toLinear(_ZenithColor), _FogColor, low * low);
#if defined(CUBE)
    // The map's white stands for a lamp many times brighter than the room.
    vec3 seen = toLinear(textureLod(_Cube, ray, 0.3 + 7.0 * (1.0 - gloss)).rgb);
    return seen * (1.8 + 7.0 * seen);
#elif defined(REFLECT)
    vec4 seen = textureLod(_DualEnvironmentUp, hemispherePoint(ray) * 0.495 + 0.5, 0.0);

    // On a tight curve a pixel spans too much of the scenery to show it without sparkling.
    seen *= saturate(gloss * 2.5 - 1.5) * saturate(1.25 - 9.0 * dot(fwidth(ray), vec3(1.0))) * (1.0 - _Absence);
    above = above * (1.0 - seen.a) + toLinear(seen.rgb);
#endif
    return mix(vGround, above, saturate(0.5 + ray.y / blur));
}
#endif

void main()
{
    CLIP_HEMISPHERE
#if defined(CUTOUT) || defined(DISSOLVE)
    // A fixed pattern on the screen, so that what arrives takes exactly the pixels that what leaves gives up.
    float pattern = fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715))));
    if (vDissolve > 0.0 ? pattern < vDissolve : pattern >= 1.0 + vDissolve) discard;
#endif
    vec3 lit = vLit.rgb;
#if defined(TEXTURED) || defined(CUTOUT)
    vec4 texel = texture(_MainTex, vUv);
#ifdef CUTOUT
    if (texel.a < 0.5) discard;
#endif
    lit *= toLinear(texel.rgb);
#endif
#ifdef GLOW_MAP
    if (_NightLights > 0.0) lit += toLinear(texture(_GlowTex, vUv).rgb) * (_NightLights * sqrt(vFog.a));
#endif

    vec3 shine = vec3(0.0);
#ifndef MATTE
    vec3 n = normalize(vNormal.xyz), toEye = normalize(vToEye.xyz);
    float facing = dot(n, toEye), gloss = vNormal.w;
    vec3 ray = 2.0 * facing * n - toEye;
    float grazing = 1.0 - abs(facing);
    grazing *= grazing;
    vec3 mirror = vMirror.rgb + (1.0 - vMirror.rgb) * (grazing * grazing * gloss * gloss * 0.75);

    float sharpness = 3.0 + 260.0 * gloss * gloss * gloss * gloss;
    float highlight = 1.0 / (1.0 + sharpness * (1.0 - dot(ray, _SunDirection.xyz)));
    highlight *= highlight * highlight * (1.0 + 0.12 * sharpness) * vToEye.w;
    shine = mirror * (surroundings(ray, gloss) * vMirror.w + _SunColor * highlight) * vFog.a;
#endif

#ifdef CUBE
    // Highlights roll off instead of clipping.
    lit = 1.0 - exp(-1.35 * lit);
    shine = (1.0 - lit) * (1.0 - exp(-shine));
#endif

#ifdef GLASS
    fragment = vec4(toShown(lit + vFog.rgb) * vLit.a + toShown(shine) * (0.6 - 0.3 * vLit.a), vLit.a);
#else
    fragment = vec4(toShown(lit + shine + vFog.rgb), vLit.a);
#endif
}
#endif
