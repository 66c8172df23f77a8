// A polished floor: its own colour (vertex colour times _MainTex) with the mirror image on top.
// Finish y is how strongly a vertex mirrors.
#pragma queue 2300
#include "mesh.glsl"

varying vec4 vColor;
varying vec4 vMirrored;
varying vec2 vUv;

#ifdef VERTEX
uniform mat4 _ProjMatrix;
uniform vec4 _Color = vec4(1.0);

void main()
{
    gl_Position = _ViewProjection * _Model * vec4(position, 1.0);
    vec3 scale = vec3(length(_Model[0].xyz), length(_Model[1].xyz), length(_Model[2].xyz));
    vMirrored = _ProjMatrix * vec4(position * scale, 1.0);
    vColor = vec4(color.rgb * toLinear(_Color.rgb) * finish.x, finish.y);
    vUv = uv;
}
#else
uniform sampler2D _MainTex;
uniform sampler2D _ReflectionTex;

void main()
{
    vec3 mirrored = textureLod(_ReflectionTex, vMirrored.xy / vMirrored.w, 0.0).rgb;
    fragment = vec4(toShown(vColor.rgb * toLinear(texture(_MainTex, vUv).rgb) + toLinear(mirrored) * vColor.a), 1.0);
}
#endif
