// A soft, unlit speck or streak that fades out close to the eye.
#pragma queue 3200
#pragma blend alpha
#pragma depth read
#pragma cull off
#include "mesh.glsl"

varying vec4 vColor;
varying vec2 vCorner;

#ifdef VERTEX
uniform vec4 _Color = vec4(1.0);

void main()
{
    gl_Position = _ViewProjection * _Model * vec4(position, 1.0);
    vColor = vec4(toShown(color.rgb), color.a * saturate(gl_Position.w * 0.6 - 0.7)) * _Color;
    vCorner = uv * 2.0 - 1.0;
}
#else
void main() { fragment = vec4(vColor.rgb, vColor.a * saturate(1.4 - 1.4 * dot(vCorner, vCorner))); }
#endif
