// What the camera effects share. Each defines paint(), which gets the scene's colour and a point measured in picture heights
// from the middle, so that shapes keep their form in any window and in a photo of any size.
#include "../screen.glsl"

#ifdef FRAGMENT
const float TURN = 6.2831853;

vec3 paint(vec3 scene, vec2 point);

vec2 extent() {
    return vec2(resolution.x / resolution.y, 1.0);
}

vec3 sceneAt(vec2 point) {
    return texture(_MainTex, point / extent() + 0.5).rgb;
}

float brightness(vec3 colour) {
    return dot(colour, vec3(0.3, 0.59, 0.11));
}

vec3 lighten(vec3 colour, vec3 light) {
    return colour + light * (1.0 - colour);
}

// The colours of the rainbow, once round for each whole number.
vec3 hue(float turn) {
    return clamp(abs(fract(turn + vec3(0.0, 2.0, 1.0) / 3.0) * 6.0 - 3.0) - 1.0, 0.0, 1.0);
}

// 0 in the middle of the picture, 1 in its corners.
float vignette() {
    return smoothstep(0.2, 0.72, length(uv - 0.5));
}

// 0 where the client stands, 1 well away from her: nothing should hide her face or her outfit.
float awayFromClient(vec2 point) {
    return smoothstep(0.17, 0.23, length(point - vec2(0.0, clamp(point.y, -0.18, 0.26))));
}

// 1 inside a shape, from the distance to its edge; `scale` is how many of the shape's units make a picture height.
float inside(float edge, float scale) {
    return clamp(0.5 - edge * resolution.y / scale, 0.0, 1.0);
}

vec3 dice(vec2 seed) {
    vec3 mixed = fract(seed.xyx * vec3(0.1031, 0.103, 0.0973));
    mixed += dot(mixed, mixed.yxz + 33.33);
    return fract((mixed.xxy + mixed.yzz) * mixed.zyx);
}

// One thing in each cell of a grid. It lies wholly inside its cell, so a pixel need only look at its own.
struct Speck {
    vec2 point;     // within the thing, whose radius is 1
    vec2 centre;    // in the picture
    float scale;
    vec3 luck;      // three random numbers of its own
};

Speck scatter(vec2 point, float cells, float rise) {
    vec2 grid = point * cells;
    float column = floor(grid.x);
    vec3 lane = dice(vec2(column, cells));
    grid.y -= time * rise * cells * (0.6 + 0.8 * lane.x) + lane.y * 9.0;
    vec3 luck = dice(floor(grid) + cells * 7.0);
    float radius = mix(0.14, 0.3, luck.z);
    vec2 wander = vec2(sin(time * 1.1 + luck.x * TURN), luck.y * 2.0 - 1.0);
    vec2 offset = fract(grid) - 0.5 - wander * (0.44 - radius * 1.15);
    return Speck(offset / radius, point - offset / cells, cells / radius, luck);
}

void main() {
    vec4 scene = texture(_MainTex, uv);
    result = vec4(paint(scene.rgb, (uv - 0.5) * extent()), scene.a);
}
#endif
