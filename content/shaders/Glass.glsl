// A see-through surface: the vertex colour's alpha is its opacity, and its reflections lie on top.
#pragma queue 3000
#pragma blend premultiplied
#pragma depth read
#define GLASS
#include "surface.glsl"
