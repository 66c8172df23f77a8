// Lays _MainTex over the whole target with the opacity _Share.
#pragma blend alpha
#pragma depth off
#pragma cull off
#include "mesh.glsl"

#ifdef VERTEX
void main()
{
    gl_Position = vec4(position, 1.0);
}
#else
uniform sampler2D _MainTex;
uniform float _Share;

void main()
{
    fragment = vec4(texelFetch(_MainTex, ivec2(gl_FragCoord.xy), 0).rgb, _Share);
}
#endif
