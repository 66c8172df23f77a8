// What every shader of the world shares: the bent road, the light, the sky's colours and the fog.
#pragma keywords DO_CURVE
#include "mesh.glsl"

// Set by the engine for each camera; the colours are linear.
uniform vec3 _CameraPosition;
uniform mat4 _View;
uniform vec4 _SunDirection;  // towards the sun; w is 0 where highlights are off
uniform vec3 _SunColor;
uniform vec3 _AmbientSky;
uniform vec3 _AmbientEquator;
uniform vec3 _AmbientGround;
uniform vec3 _FogColor;
uniform vec4 _FogRange;      // start, 1 / length, far clip, near clip
uniform float _Time;

// Set by the scene's sky material.
uniform vec3 _ZenithColor = vec3(0.24, 0.5, 0.85);
uniform vec3 _SunHaze;       // the sky's brightening around the sun
uniform vec3 _LampColor;     // of the street lamps; black where there are none
uniform float _NightLights;  // 1 where windows and headlamps are lit

// Set by the ride.
uniform float _PutBack;
uniform float _CurveScaleX;
uniform float _CurveScaleZ;
uniform int _Length = 1;
uniform float _GlobalWetness;

const float TAU = 6.2831853;
const float LAMP_SPACING = 37.5;

// Beyond this share of the far clip the world first turns wholly to fog and then dissolves into the sky, so that nothing
// pops in and nothing is seen through: the clouds only ever show through what is already the sky's colour.
const float DISSOLVE_FROM = 0.78;

// 1 where the dissolve begins and 0 at the far clip.
float ahead(float range) { return (1.0 - range / _FogRange.z) / (1.0 - DISSOLVE_FROM); }

// The sky without its clouds. Its horizon is the fog's colour.
vec3 skyColor(vec3 direction)
{
    float low = 1.0 - saturate(direction.y);
    low *= low;
    low *= low;
    float sunward = saturate(dot(direction, _SunDirection.xyz));
    sunward *= sunward;
    sunward *= sunward;
    return mix(toLinear(_ZenithColor), _FogColor, low * low)
        + toLinear(_SunHaze) * sunward * (0.35 + 0.65 * sunward * sunward * sunward);
}

vec3 ambientLight(vec3 n)
{
    return mix(_AmbientEquator, n.y > 0.0 ? _AmbientSky : _AmbientGround, abs(n.y));
}

// The pools under the street lamps, which stand on both sides at every LAMP_SPACING, and the rider's own headlamp.
vec3 nightLight(vec3 world)
{
    float along = (fract((world.z + mod(_PutBack, LAMP_SPACING)) / LAMP_SPACING + 0.5) - 0.5) * LAMP_SPACING;
    float across = abs(world.x) - 5.0;
    float pool = 1.0 / (1.0 + along * along * 0.012 + across * across * 0.022);
    vec3 ahead = world - _CameraPosition;
    float spread = ahead.x / (1.2 + 0.16 * abs(ahead.z));
    float beam = saturate(ahead.z * 0.25 - 0.6) * saturate(1.0 - 0.5 * spread * spread) / (1.0 + ahead.z * ahead.z * 0.0018);
    return toLinear(_LampColor) * (2.6 * pool * pool * saturate(2.5 - 0.25 * world.y))
        + vec3(0.95, 0.93, 0.85) * (beam * _NightLights * saturate(3.0 - world.y));
}

// A hemisphere image gives most of its pixels to what lies ahead, which is what the road and the paint reflect.
const float FORWARD_FOCUS = 0.62;

vec2 hemispherePoint(vec3 direction)
{
    vec2 disc = direction.zx / (1.0 + abs(direction.y));
    vec2 above = vec2(disc.x - FORWARD_FOCUS, disc.y), below = vec2(1.0 - FORWARD_FOCUS * disc.x, -FORWARD_FOCUS * disc.y);
    return vec2(above.y * below.x - above.x * below.y, dot(above, below)) / dot(below, below);
}

#ifdef PARABOLIC
varying float vBeforeCamera;
#define CLIP_HEMISPHERE if (vBeforeCamera < 0.0) discard;
#else
#define CLIP_HEMISPHERE
#endif

#ifdef VERTEX
// Set by the engine for each draw: 1 as the mesh comes into sight, and 0 a stretch later.
uniform float _Absence;

// What the coarser mesh did without has a finish z, and fades in by that much instead of popping up.
float yetToArrive() { return _Absence * finish.z; }

// Where a finer mesh takes over, a mark of 1 arrives and one of 0.5 leaves: it is a copy of what that mesh drops. Above 0,
// the share still to arrive; below, that share less 1 of what is kept as it leaves; 0 for what neither arrives nor leaves.
float handedOver(float mark) { return mark > 0.75 ? _Absence : mark > 0.25 ? _Absence - 1.0 : 0.0; }

// Two long waves to the side and two shorter ones up and down, seen from where the camera rides on them.
// RoadBend in the game is the twin of this, and has the same numbers.
vec3 bend(vec3 world)
{
#ifdef DO_CURVE
    float lap = float(_Length) * 500.0;
    vec4 rate = vec4(5.0, 8.0, 9.0, 14.0) * (TAU / lap);
    vec4 here = rate * (mod(_PutBack, lap) + _CameraPosition.z);
    vec4 ahead = rate * (world.z - _CameraPosition.z);
    vec4 offset = vec4(55.0, 18.0, 5.5, 1.7) * (sin(here + ahead) - sin(here) - ahead * cos(here));
    world.xy += vec2(_CurveScaleX, _CurveScaleZ) * (offset.xz + offset.yw);
#endif
    return world;
}

vec4 project(vec3 bent)
{
#ifdef PARABOLIC
    // The camera looks straight up or down.
    vec3 toPoint = bent - _CameraPosition;
    float range = length(toPoint);
    vec3 direction = toPoint / max(range, 1e-4);
    float side = direction.y * _View[1][2];
    vBeforeCamera = toPoint.y * _View[1][2];
    vec2 point = hemispherePoint(vec3(direction.x, max(side, 0.0), direction.z)) * (1.0 - min(side, 0.0));
    return vec4(point, 2.0 * range / _FogRange.z - 1.0, 1.0);
#else
    // Counted from the camera, so that far along the road all vertices share one rounding error and thin layers keep their order.
    return _ViewProjection * vec4(bent - _CameraPosition, 0.0) + _ViewProjection * vec4(_CameraPosition, 1.0);
#endif
}

// The fog's colour towards a point, and how much of the point it hides.
vec4 fogAt(vec3 bent)
{
    vec3 toPoint = bent - _CameraPosition;
    float range = length(toPoint);
    float clear = 1.0 - saturate((range - _FogRange.x) * _FogRange.y);
    if (_FogRange.y != 0.0) clear *= saturate(2.0 * ahead(range) - 1.0);
    // Thin haze keeps to the horizon's colour: in that of the sky right behind it, a tall thing would look like glass.
    toPoint.y *= 1.0 - 0.75 * saturate(2.5 * clear);
    return vec4(skyColor(toPoint / max(length(toPoint), 1e-4)), 1.0 - clear * (0.55 + 0.45 * clear));
}

// The opacity that opaque shaders write; the sky is then blended under it.
float presence(vec4 clip)
{
#ifdef PARABOLIC
    return 1.0;
#else
    return _FogRange.y == 0.0 ? 1.0 : 2.0 * ahead(clip.w);
#endif
}
#endif
