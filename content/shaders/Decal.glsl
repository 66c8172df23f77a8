// A blended, unlit layer just above a surface, such as the shadow under a vehicle; vertex colour times _Color.
// With SUN_SHADOW it is gone at night.
#pragma keywords TEXTURED SUN_SHADOW
#pragma queue 2600
#pragma blend alpha
#pragma depth read
#include "world.glsl"

varying vec4 vColor;
varying vec2 vUv;

#ifdef VERTEX
uniform vec4 _Color = vec4(1.0);

void main()
{
    // Drawn a little nearer than it lies, so that it never flickers against what it lies on.
    vec3 bent = bend((_Model * vec4(position, 1.0)).xyz);
    gl_Position = project(mix(bent, _CameraPosition, 0.006));
    // Fades, by its finish z, where a surface would dissolve.
    float shown = 1.0 - abs(handedOver(finish.z));
    vColor = vec4(toShown(color.rgb), color.a * (1.0 - fogAt(bent).a) * shown) * _Color;
    if (shown <= 0.0) gl_Position = vec4(0.0, 0.0, 2.0, 1.0);
    vUv = uv;
#ifdef SUN_SHADOW
    if (_NightLights > 0.0) gl_Position = vec4(0.0, 0.0, 2.0, 1.0);
#endif
}
#else
uniform sampler2D _MainTex;

void main()
{
    CLIP_HEMISPHERE
    fragment = vColor;
#ifdef TEXTURED
    fragment *= texture(_MainTex, vUv);
#endif
}
#endif
