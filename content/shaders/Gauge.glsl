// A lit bar of an instrument: bright where u is below _Value, dim above it. The vertices give its colours.
#include "world.glsl"

varying vec3 vColor;
varying float vAlong;

#ifdef VERTEX
void main()
{
    gl_Position = _ViewProjection * _Model * vec4(position, 1.0);
    vColor = toShown(color.rgb);
    vAlong = uv.x;
}
#else
uniform float _Value;

void main() { fragment = vec4(vColor * mix(1.0, 0.16, saturate((vAlong - _Value) * 120.0)), 1.0); }
#endif
