// Unlit glyphs in the scene, one pixel sharp at any distance.
#pragma queue 3000
#pragma blend alpha
#pragma depth read
#pragma cull off
#include "mesh.glsl"

varying vec2 vUv;
flat varying vec4 vColor;

#ifdef VERTEX
void main()
{
    vUv = uv;
    vColor = color;
    gl_Position = _ViewProjection * _Model * vec4(position, 1.0);
}
#else
uniform sampler2D _MainTex;

void main()
{
    float depth = texture(_MainTex, vUv).a - 0.5;
    float ramp = clamp(length(vec2(dFdx(depth), dFdy(depth))), 0.001, 1.0);
    fragment = vec4(vColor.rgb, vColor.a * saturate(depth / ramp + 0.5));
}
#endif
