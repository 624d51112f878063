// What every shader of flat things starts with: copies, camera effects, sprites and the interface. Only main() is left to write.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColour;

uniform mat4 model;
uniform mat4 viewProjection;

out vec2 uv;
out vec4 tint;

void main() {
    uv = vertexUv;
    tint = vertexColour;
    gl_Position = viewProjection * (model * vec4(position, 1.0));
}
#endif

#ifdef FRAGMENT
// Premultiplied, like every texture, the tint and the result.
uniform sampler2D _MainTex;

// Of the picture being drawn, in pixels.
uniform vec2 resolution;
uniform float time;

in vec2 uv;
in vec4 tint;
out vec4 result;
#endif
