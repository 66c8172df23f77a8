// The interface's pictures and, with TEXT, its glyphs. Colours are as shown, multiplied by their opacity.
#pragma blend premultiplied
#pragma depth off
#pragma cull off
#pragma keywords TEXT ADJUSTED
#include "mesh.glsl"

varying vec2 vUv;
flat varying vec4 vColor;
flat varying vec2 vEdge;  // turns a glyph's distance into coverage: factor and offset

#ifdef VERTEX
void main()
{
    vUv = uv;
    vColor = color;
    vEdge = finish.xy;
    gl_Position = _ViewProjection * vec4(position, 1.0);
}
#else
uniform sampler2D _MainTex;
#ifdef ADJUSTED
uniform float _Saturation = 1.0;
uniform float _Brightness = 1.0;
uniform float _Progress = 1.0;
#endif

void main()
{
#ifdef TEXT
    fragment = vColor * saturate(textureLod(_MainTex, vUv, 0.0).a * vEdge.x + vEdge.y);
#else
    fragment = vColor * texture(_MainTex, vUv);
#endif
#ifdef ADJUSTED
    fragment.rgb = mix(vec3(dot(fragment.rgb, vec3(0.3, 0.59, 0.11))), fragment.rgb, _Saturation) * _Brightness;
    fragment *= step(vUv.x, _Progress);
#endif
}
#endif
