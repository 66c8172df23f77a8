// Copies a picture over a whole target.
#include "fullscreen.glsl"

#ifdef FRAGMENT
uniform sampler2D _MainTex;

void main() { fragment = texture(_MainTex, vUv); }
#endif
