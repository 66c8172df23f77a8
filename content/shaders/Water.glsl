// Sea and lake. uv is metres; the vertex colour is the water's own, and finish y is foam.
#pragma queue 2200
#include "world.glsl"

varying vec4 vPlace;  // uv, foam, opacity
varying vec3 vBody;
varying vec3 vFromEye;
varying vec4 vFog;

#ifdef VERTEX
uniform float _WaterClarity;  // the share of the fog that the sky lifts from the water, for a sea with a horizon

void main()
{
    vec3 world = (_Model * vec4(position, 1.0)).xyz;
    vec3 bent = bend(world);
    gl_Position = project(bent);
    vPlace = vec4(uv, finish.y, presence(gl_Position));
    vBody = color.rgb * (_AmbientSky + _SunColor * saturate(_SunDirection.y)) * (1.0 - 0.7 * _NightLights);
    vFromEye = world - _CameraPosition;
    vFog = fogAt(bent);
    vFog.a *= 1.0 - _WaterClarity;
}
#else
uniform sampler2D _BumpMap;  // rg: the slope; b: the crests
uniform vec2 _BumpMap_Offset;

void main()
{
    CLIP_HEMISPHERE
    vec3 waves = texture(_BumpMap, vPlace.xy / vec2(75.0, 37.5) + _BumpMap_Offset).rgb;
    vec3 fromEye = normalize(vFromEye);
    vec3 ray = normalize(vec3(fromEye.x, 0.16 - fromEye.y, fromEye.z) + (waves.rrg - 0.5) * vec3(0.3, 0.5, 0.3));

    float glitter = 1.0 / (1.0 + 90.0 * (1.0 - dot(ray, _SunDirection.xyz)));
    vec3 lit = mix(vBody * (0.72 + 0.56 * waves.b),
        mix(_FogColor, toLinear(_ZenithColor), saturate(ray.y * 3.0)), saturate(0.36 - ray.y));
    lit += _SunColor * glitter * glitter * 2.0;
    float foam = saturate((vPlace.z + waves.b - 1.0 + 0.12 * sin(_Time * 0.9 + vPlace.y * TAU / 50.0)) * 4.0)
        * min(1.0, 8.0 * vPlace.z);
    lit = mix(lit, 0.8 * (_AmbientSky + _SunColor * saturate(_SunDirection.y)), foam);
    fragment = vec4(toShown(mix(lit, vFog.rgb, vFog.a)), vPlace.w);
}
#endif
