// The glass of a rear-view mirror: the road and the sky falling away behind. uv runs over the glass, from its top left.
#include "world.glsl"

varying vec2 vUv;

#ifdef VERTEX
void main()
{
    gl_Position = _ViewProjection * _Model * vec4(position, 1.0);

    // It keeps the horizon level against the bike's lean, and looks a little outwards.
    vec2 at = (uv - vec2(0.5, 0.42)) * vec2(0.9, -0.55);
    float roll = _View[1][0];
    vUv = vec2(at.x + 0.22 * sign(gl_Position.x), at.y - at.x * roll);
}
#else
uniform sampler2D _DualEnvironmentUp;

void main()
{
    vec3 ray = normalize(vec3(vUv.x, max(vUv.y, 0.0), -1.0));
    vec4 seen = textureLod(_DualEnvironmentUp, hemispherePoint(ray) * 0.495 + 0.5, 0.0);
    vec3 above = skyColor(ray) * (1.0 - seen.a) + toLinear(seen.rgb);

    float range = 1.2 / max(-vUv.y, 0.002);
    vec3 ground = _CameraPosition + vec3(vUv.x * range, -_CameraPosition.y, -range);
    float side = abs(ground.x), blur = 0.05 + 0.012 * range;
    float dashed = side > 5.0 ? 1.0 : step(fract((ground.z + mod(_PutBack, 12.5)) / 12.5), 0.36);
    float paint = saturate(1.6 - abs(mod(side + 1.65, 3.3) - 1.65) / blur) * dashed * saturate(0.13 / blur);
    vec3 albedo = side > 7.5 ? vec3(0.24, 0.23, 0.2) : vec3(0.12 + 0.6 * paint);
    vec3 below = albedo * (_AmbientSky + _SunColor * saturate(_SunDirection.y) + nightLight(ground));
    below = mix(below, _FogColor, saturate(range / 220.0));

    fragment = vec4(toShown(mix(below, above, saturate(vUv.y * 90.0 + 0.5)) * vec3(0.72, 0.78, 0.84)), 1.0);
}
#endif
