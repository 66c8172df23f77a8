// The glowing chevrons along the road's edge. They stand still in the world while their strip moves with the bike.
#pragma queue 3050
#pragma blend premultiplied
#pragma depth read
#pragma cull off
#include "world.glsl"

varying vec4 vColor;
varying vec2 vPlace;

#ifdef VERTEX
uniform vec4 _Color = vec4(1.0);

// In metres; it divides the shift of the floating origin.
const float SPACING = 4.0;

void main()
{
    vec3 world = (_Model * vec4(position, 1.0)).xyz;
    vColor = color * _Color;
    vPlace = vec2(world.z / SPACING, uv.y * 2.0 - 1.0);
    gl_Position = _Color.a > 0.0 ? project(bend(world)) : vec4(0.0, 0.0, 2.0, 1.0);
}
#else
const vec3 AMBER = vec3(1.0, 0.8, 0.16);

void main()
{
    float height = abs(vPlace.y);
    float along = abs(fract(vPlace.x + 0.35 * height) - 0.5);
    float chevron = smoothstep(0.19, 0.15, along) * smoothstep(0.8, 0.7, height);

    // A dark band under the chevrons lets them show over sand and snow too.
    float band = 0.6 * smoothstep(1.0, 0.8, height);
    fragment = vec4(AMBER * vColor.rgb * (1.1 * chevron), max(band, chevron)) * vColor.a;
}
#endif
