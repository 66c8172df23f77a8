// The state and the vertex stage of a pass that covers its whole target.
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
#endif
