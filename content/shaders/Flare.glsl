// The sun's flare in the lens. A vertex's x and y are its corner in heights of the view, z its place on the line from
// the middle of the view (0) to the sun (1); finish y is 1 for a ghost of the aperture and 0 for a soft glare.
#pragma queue 3900
#pragma blend add
#pragma depth off
#pragma cull off
#include "world.glsl"

varying vec4 vColor;
varying vec2 vCorner;

#ifdef VERTEX
uniform sampler2D _DualEnvironmentUp;

// Scenery is opaque in the upper hemisphere image, so it tells how much of the sun is hidden.
float sunShowing()
{
    vec2 sun = hemispherePoint(_SunDirection.xyz) * 0.495 + 0.5;
    float hidden = 0.0;
    for (int i = 0; i < 6; i++) hidden += textureLod(_DualEnvironmentUp, sun + 0.012 * vec2(cos(float(i)), sin(float(i))), 0.0).a;
    return 1.0 - hidden / 6.0;
}

void main()
{
    vec4 clip = _ViewProjection * vec4(_SunDirection.xyz, 0.0);
    vec2 sun = clip.xy / max(clip.w, 0.01);
    float strength = saturate(3.0 - 2.2 * max(abs(sun.x), abs(sun.y))) * step(0.01, clip.w) * sunShowing();
    vec2 lens = vec2(length(vec3(_ViewProjection[0].x, _ViewProjection[1].x, _ViewProjection[2].x)),
                     length(vec3(_ViewProjection[0].y, _ViewProjection[1].y, _ViewProjection[2].y)));

    gl_Position = strength > 0.0
        ? vec4(sun * position.z + 2.0 * position.xy * lens / lens.y, 0.0, 1.0)
        : vec4(0.0, 0.0, 2.0, 1.0);
    vColor = vec4(toShown(color.rgb) * color.a * strength, finish.y);
    vCorner = uv * 2.0 - 1.0;
}
#else
void main()
{
    float inside = saturate(1.0 - dot(vCorner, vCorner));
    float hexagon = max(abs(vCorner.y), dot(abs(vCorner), vec2(0.866, 0.5)));
    fragment = vec4(vColor.rgb
        * mix(inside * inside * inside, saturate(8.0 - 9.5 * hexagon) * (0.6 + 0.5 * hexagon), vColor.a), 0.0);
}
#endif
