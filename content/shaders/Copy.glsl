// Copies a picture over a whole target.
#pragma depth off
#pragma cull off
#include "mesh.glsl"

varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = uv;
    gl_Position = vec4(position, 1.0);
}
#else
uniform sampler2D _MainTex;

void main() { fragment = texture(_MainTex, vUv); }
#endif
