// The opaque surface of vehicles and scenery.
#include "surface.glsl"
