// The halos of lamps, and their streaks in a wet road; the bake's Halo makes the meshes.
// A quad's four vertices lie at the lamp, with the corner in metres as uv. Finish y: how much the lamp shines only
// along its normal; z: 1 to fade in; w: 1 for the streak.
#pragma keywords NIGHT_GLOW
#pragma queue 3100
#pragma blend add
#pragma depth read
#pragma cull off
#include "world.glsl"

varying vec3 vColor;
varying vec2 vCorner;

#ifdef VERTEX
uniform vec4 _Color = vec4(1.0);

// A lamp never shrinks below this angle, so that it still shows far away.
const float LEAST_ANGLE = 0.0045;

// Where the line of sight to a point mirrored in the road meets the road.
vec3 onRoad(vec3 lamp, float height)
{
    float eye = max(_CameraPosition.y, 0.2);
    return vec3(mix(_CameraPosition.xz, lamp.xz, eye / (eye + height)), 0.06).xzy;
}

void main()
{
    vec3 world = (_Model * vec4(position, 1.0)).xyz;
    vec3 lamp = bend(world);
    float range = distance(_CameraPosition, lamp);
    vec3 toEye = (_CameraPosition - lamp) / range;
    float radius = max(abs(uv.x), range * LEAST_ANGLE);
    vCorner = sign(uv);

    float strength = color.a * _Color.a * sqrt(1.0 - fogAt(lamp).a) * saturate(range * 0.4 - 0.4) * (1.0 - yetToArrive());
    strength *= mix(1.0, saturate(1.6 * dot(toEye, normalize(mat3(_Model) * normal)) + 0.1), finish.y);
#ifdef NIGHT_GLOW
    strength *= _NightLights;
#endif

    vec3 right = normalize(vec3(-toEye.z, 0.0, toEye.x + 1e-5));
    vec3 corner = lamp + toEye * min(0.6 * radius, 0.5 * range) + (right * vCorner.x + cross(right, toEye) * vCorner.y) * radius;
    if (finish.w > 0.5)
    {
#ifdef PARABOLIC
        strength = 0.0;
#endif
        vec3 point = onRoad(lamp, vCorner.y > 0.0 ? 0.0 : 2.4 * world.y + 0.035 * range);
        point += right * (vCorner.x * 0.62 * radius * distance(point, _CameraPosition) / range);
        point.y = bend(point).y;
        corner = mix(point, _CameraPosition, 0.02);
        strength *= 2.6 * _GlobalWetness;
    }

    vColor = toShown(color.rgb) * _Color.rgb * strength;
    gl_Position = strength > 0.004 ? project(corner) : vec4(0.0, 0.0, 2.0, 1.0);

    // Interpolated evenly across the screen, a streak keeps its shape however far it runs into the distance.
    if (finish.w > 0.5) gl_Position = gl_Position.w > 0.3 ? gl_Position / gl_Position.w : vec4(0.0, -3.0, 2.0, 1.0);
}
#else
void main()
{
    float inside = saturate(1.0 - dot(vCorner, vCorner));
    float halo = inside * inside;
    float core = halo * halo;
    core *= core;
    fragment = vec4(vColor * (0.45 * halo + core * core * 0.9) + dot(vColor, vec3(0.25)) * core * core * core, 0.0);
}
#endif
