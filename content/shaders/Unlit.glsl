// An opaque surface whose light is already in its colours: vertex colour times _MainTex.
#pragma queue 2350
#pragma cull off
#include "mesh.glsl"

varying vec3 vColor;
varying vec2 vUv;

#ifdef VERTEX
void main()
{
    gl_Position = _ViewProjection * _Model * vec4(position, 1.0);
    vColor = toShown(color.rgb);
    vUv = uv;
}
#else
uniform sampler2D _MainTex;

void main()
{
    fragment = vec4(vColor * textureLod(_MainTex, vUv, 0.0).rgb, 1.0);
}
#endif
