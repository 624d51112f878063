// Dolls, clothes and props: soft light with warm shadows, a rim, and an outline in the part's own darker colour.
// A vertex's colour multiplies the result. Its alpha chooses what is multiplied: 0 _Color, one half the trim colour, 1 white.
#pragma features SKIN HAIR
#include "mesh.glsl"
#include "light.glsl"

uniform vec4 _Color = vec4(1.0);
uniform float _Gloss = 0.0;

// Decides which of two layers shows where they nearly touch: skin is -1, a jacket 1.
uniform float _Layer = 0.0;

// The trim colour, unless an item gives its own in _TuningColors, where black stands for none.
uniform vec4 _Accent = vec4(1.0);
uniform vec4 _TuningColors[4];

// For the main colour, the trim and the rest: the outline's colour (black for none), and (0, shininess, outline size, 0).
uniform vec4 _OutlineColors[4];
uniform vec4 _Properties[4];

// A picture over the colour, and a pattern in the trim colour; both by the mesh's texture coordinates.
uniform sampler2D _MainTex;
uniform sampler2D _BodyMask;

// Prints. Skin takes them by its texture coordinates; on cloth they are projected from the front onto (centre x, centre y, size).
uniform sampler2D _Stamptextures;
uniform vec4 _PrintArea = vec4(0.0, 0.94, 0.2, 0.0);

#ifdef VERTEX
#define PASSED out
#else
#define PASSED in
#endif

PASSED vec3 base;
#ifndef OUTLINE
PASSED vec3 facing, towardsEye, shade, modelled;
PASSED vec2 mapped;
PASSED float plainness;
#endif

bool isGiven(vec4 choice) {
    return choice.r + choice.g + choice.b > 0.0;
}

vec3 trimColour() {
#ifdef HAS_TuningColors
    return isGiven(_TuningColors[0]) ? _TuningColors[0].rgb : _Accent.rgb;
#else
    return _Accent.rgb;
#endif
}

#ifdef VERTEX
void main() {
    vec3 p, n;
    place(p, n);
    float accent = colour.a * 2.0, range = distance(eye, p);
    vec3 away = (p - eye) / range;
    base = mix(mix(_Color.rgb, trimColour(), min(accent, 1.0)), vec3(1.0), max(accent - 1.0, 0.0));

    // Distant meshes are coarser, so their layers need more room.
    p -= away * _Layer * (0.002 + 0.001 * range);
#ifdef OUTLINE
    float width = 0.0015 + 0.00045 * range;
    base *= colour.rgb;
    base *= mix(base, vec3(1.0), 0.5) * vec3(0.80, 0.60, 0.68);
#ifdef HAS_OutlineColors
    vec4 chosen = accent < 0.5 ? _OutlineColors[0] : accent < 1.5 ? _OutlineColors[1] : _OutlineColors[2];
    base = isGiven(chosen) ? chosen.rgb : base;
#endif
#ifdef HAS_Properties
    width *= accent < 0.5 ? _Properties[0].b : accent < 1.5 ? _Properties[1].b : _Properties[2].b;
#endif
    // Pushed back a little, so that the outline does not show in creases.
    p += n * width + away * 0.006;
    base *= lightColour;
#else
    facing = n;
    towardsEye = -away;
    shade = colour.rgb;
    modelled = position;
    mapped = uv;
    plainness = max(1.0 - accent, 0.0);
#endif
    gl_Position = viewProjection * vec4(p, 1.0);
}
#endif

#ifdef FRAGMENT
out vec4 result;

#ifdef OUTLINE
void main() {
    result = vec4(base, 1.0);
}
#else
vec3 over(vec3 under, vec4 paint) {
    return under * (1.0 - paint.a) + paint.rgb;
}

vec3 surface() {
    vec3 c = base;
#ifdef HAS_MainTex
    c = over(c, texture(_MainTex, mapped));
#endif
#ifdef HAS_BodyMask
    c = over(c, texture(_BodyMask, mapped) * vec4(trimColour(), 1.0) * plainness);
#endif
#if defined(HAS_Stamptextures) && defined(SKIN)
    c = over(c, texture(_Stamptextures, mapped));
#elif defined(HAS_Stamptextures)
    vec2 offset = (modelled.xy - _PrintArea.xy) / _PrintArea.z * vec2(-1.0, 1.0);
    float reached = step(0.0, modelled.z) * step(max(abs(offset.x), abs(offset.y)), 0.5);
    c = over(c, texture(_Stamptextures, offset + 0.5) * reached * plainness);
#endif
    return c * shade;
}

void main() {
    vec3 n = normalize(gl_FrontFacing ? facing : -facing);
    vec3 c = lit(surface(), n) + rim(n, towardsEye);

    float gloss = _Gloss;
#ifdef HAS_Properties
    gloss *= _Properties[0].g;
#endif
    c += gloss * smoothstep(0.94, 0.985, dot(n, normalize(lightDirection + towardsEye)));

#ifdef HAIR
    // A band of shine round the crown, notched by the strands. Curls, which have no strands, have negative coordinates.
    float strand = sin(mapped.x * 31.4), combed = step(0.0, mapped.y) * step(0.01, plainness);
    float band = modelled.y - 1.485 + 0.009 * strand + 0.025 * (1.0 - dot(n, towardsEye));
    float shine = (1.0 - smoothstep(0.006, 0.026, abs(band))) * smoothstep(0.3, 0.8, dot(n, towardsEye));
    c += (trimColour() * 0.15 + vec3(0.1, 0.09, 0.11)) * shine * combed;
    c *= 1.0 - 0.02 * sin(mapped.x * 62.8) * combed;
#endif
    result = vec4(c * lightColour, 1.0) * _Color.a;
}
#endif
#endif
