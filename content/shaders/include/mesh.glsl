// The engine's one vertex format and its two matrices. "varying" stands for the stage's side of an interpolated value.
#ifdef VERTEX
#define varying out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;   // linear, and opacity
layout(location = 4) in vec4 finish;  // openness, gloss, metalness, glow
uniform mat4 _Model;
uniform mat4 _ViewProjection;
#else
#define varying in
out vec4 fragment;
#endif

// Targets hold colours as they are shown, with a gamma of 2.
vec3 toLinear(vec3 shown) { return shown * shown; }
vec3 toShown(vec3 linear) { return sqrt(max(linear, 0.0)); }
float saturate(float value) { return clamp(value, 0.0, 1.0); }
