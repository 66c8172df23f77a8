// The sky: its gradient, the sun or the moon, and with PANORAMA a picture of clouds and skyline over both.
// The panorama spans half the horizon and repeats behind; it runs from 3 degrees below the horizon to 35 above.
#pragma keywords PANORAMA
#pragma blend under
#pragma depth read
#include "world.glsl"

varying vec3 vDirection;
varying vec3 vColor;
varying vec2 vUv;

#ifdef VERTEX
uniform vec2 _RoadHeading;  // the slopes, sideways and upwards, of the road under the camera

void main()
{
    vec3 direction = normalize(position + vec3(0.0, _RoadHeading.y * position.z, 0.0));
    vDirection = position;
    vColor = skyColor(position);
    vUv = vec2(2.0 * (uv.x + _RoadHeading.x / TAU) - 0.5, (35.0 - degrees(asin(direction.y))) / 38.0);

    // It stands where the world begins to dissolve, and fills in what the world leaves open behind that.
    gl_Position = _ViewProjection * vec4(position, 0.0);
    gl_Position.z = gl_Position.w * (1.0 - 2.0 * _FogRange.w * (1.0 / DISSOLVE_FROM - 1.0) / _FogRange.z);
}
#else
uniform sampler2D _Panorama;
uniform vec3 _DiscColor = vec3(1.0, 0.98, 0.9);
uniform float _DiscRadius = 1.2;  // degrees
uniform float _SkyFlash;          // 1 while lightning lights the clouds from within

// The moon's brightness, with its dark plains, at a place given in radii from its centre.
float moonFace(vec2 at)
{
    at += 0.16 * sin(at.yx * 7.0 + vec2(1.0, 2.5));
    float plains = min(distance(at, vec2(-0.35, 0.25)) - 0.15,
        min(distance(at, vec2(0.35, 0.35)), distance(at, vec2(0.15, -0.35)) + 0.1));
    return 0.55 + 0.45 * smoothstep(0.1, 0.4, plains);
}

void main()
{
    vec3 fromSun = normalize(vDirection) - _SunDirection.xyz;
    float radii = dot(fromSun, fromSun) / (radians(_DiscRadius) * radians(_DiscRadius));
    float disc = saturate(9.0 - 9.0 * radii);
    if (_NightLights * disc > 0.0) disc *= moonFace(fromSun.xy / radians(_DiscRadius));
    vec3 shown = toShown(vColor + toLinear(_DiscColor) * (disc + 0.9 / (1.5 + radii)));
#ifdef PANORAMA
    vec4 picture = textureLod(_Panorama, vec2(vUv.x, clamp(vUv.y, 0.002, 0.998)), 0.0);
    shown = mix(shown, picture.rgb, picture.a);
#endif
    fragment = vec4(shown * (1.0 + 1.3 * _SkyFlash), 1.0);
}
#endif
