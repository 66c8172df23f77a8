// Lightning: the vertices' colour and opacity, added to the sky as strongly as _Color's alpha says.
#pragma queue 2550
#pragma blend add
#pragma depth read
#pragma cull off
#include "mesh.glsl"

varying vec3 vColor;

#ifdef VERTEX
uniform vec4 _Color = vec4(1.0);

void main()
{
    gl_Position = _Color.a > 0.0 ? _ViewProjection * _Model * vec4(position, 1.0) : vec4(0.0, 0.0, 2.0, 1.0);
    vColor = toShown(color.rgb) * color.a * _Color.rgb * _Color.a;
}
#else
void main() { fragment = vec4(vColor, 0.0); }
#endif
