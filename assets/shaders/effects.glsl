// One triangle over the whole picture. BLUR is a step of the bloom, the first of which must GATHER what glows.
// COMPOSE lays the bloom over the scene, and may MARK the pixels on edges in the depth buffer, so that SMOOTH, which is dear,
// runs for those alone. With none of these, it is a plain colour.

// No perspective: a software rasteriser would divide for every pixel.
noperspective VARYING vec2 vUv, vPixel;
flat VARYING vec4 vValues;

#ifdef VERTEX

uniform vec4 _Values;

void main()
{
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    vValues = _Values;
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
#ifdef COMPOSE
    vPixel = vUv / _Values.xy;
    gl_Position.y *= _Values.w;
#endif
}

#elif defined(BLUR)

// The values are how far the taps reach (xy), and the share that the result has in its target (z).
vec3 Tap(float x, float y)
{
    vec4 texel = textureLod(_MainTex, vUv + vValues.xy * vec2(x, y), 0.0);
#ifdef GATHER
    return texel.rgb * texel.a;
#else
    return texel.rgb;
#endif
}

void main() { Output(vec4((Tap(-1.0, -1.0) + Tap(1.0, -1.0) + Tap(-1.0, 1.0) + Tap(1.0, 1.0)) * 0.25, vValues.z), 1.0); }

#elif defined(COMPOSE)

// The values are the size of a pixel (xy), the strength of the bloom (z), and 1 to draw upright or -1 upside down (w).
uniform sampler2D _Bloom;

const float LeastContrast = 0.045;

float Brightness(vec3 color) { return dot(color, vec3(0.3, 0.5, 0.2)); }

vec3 SceneAt(ivec2 pixel) { return texelFetch(_MainTex, pixel, 0).rgb; }

#ifdef SMOOTH

vec3 SceneBetween(vec2 offset) { return textureLod(_MainTex, vUv + offset * vValues.xy, 0.0).rgb; }

// How many pixels an edge runs on before it steps aside (x), and how the brightness on it changes there (y).
vec2 FollowEdge(vec2 start, vec2 along, float onEdge, float tolerance)
{
    vec4 changes = vec4(
        Brightness(SceneBetween(start + along)), Brightness(SceneBetween(start + along * 2.5)),
        Brightness(SceneBetween(start + along * 4.5)), Brightness(SceneBetween(start + along * 8.5))) - onEdge;
    bvec4 ends = greaterThan(abs(changes), vec4(tolerance));
    return ends.x ? vec2(0.5, changes.x) : ends.y ? vec2(2.0, changes.y) : ends.z ? vec2(4.0, changes.z)
        : ends.w ? vec2(7.0, changes.w) : vec2(12.0, 0.0);
}

// Finds the stair step that the pixel lies on, and takes as much of the colour across it as the true slope would cover.
vec3 Scene(ivec2 pixel)
{
    float own = Brightness(SceneAt(pixel));
    vec2 after = vec2(Brightness(SceneBetween(vec2(1.0, 0.0))), Brightness(SceneBetween(vec2(0.0, 1.0)))) - own;
    vec2 before = vec2(Brightness(SceneBetween(vec2(-1.0, 0.0))), Brightness(SceneBetween(vec2(0.0, -1.0)))) - own;

    // At the corner of a step both ways differ alike, and only the pixels around tell which way the edge runs.
    float rising = Brightness(SceneBetween(vec2(0.75))) - Brightness(SceneBetween(vec2(-0.75)));
    float falling = Brightness(SceneBetween(vec2(0.75, -0.75))) - Brightness(SceneBetween(vec2(-0.75, 0.75)));
    vec2 contrast = abs(after) + abs(before) + abs(vec2(rising + falling, rising - falling)) * 0.5;
    vec2 across = contrast.x > contrast.y ? vec2(1.0, 0.0) : vec2(0.0, 1.0);

    float jump = dot(after, across), jumpBack = dot(before, across);
    if (abs(jumpBack) > abs(jump))
    {
        jump = jumpBack;
        across = -across;
    }

    vec2 ahead = FollowEdge(across * 0.5, across.yx, own + jump * 0.5, abs(jump) * 0.2);
    vec2 behind = FollowEdge(across * 0.5, -across.yx, own + jump * 0.5, abs(jump) * 0.2);
    vec2 nearer = ahead.x < behind.x ? ahead : behind;
    float share = nearer.y * jump > 0.0 ? 0.5 - nearer.x / (ahead.x + behind.x) : 0.0;

    // Steps of a single pixel have no slope to find, and are softened evenly.
    float corner = min(max(abs(after.x), abs(before.x)), max(abs(after.y), abs(before.y))) / max(abs(jump), LeastContrast);
    return SceneBetween(across * max(share, corner * 0.25));
}

#else

vec3 Scene(ivec2 pixel) { return SceneAt(pixel); }

#endif

void main()
{
    ivec2 pixel = ivec2(vPixel);
    vec3 scene = Scene(pixel);

#ifdef MARK
    // Pixels are shaded in blocks of four, which can compare among themselves; each looks only past its own corner.
    float own = Brightness(scene);
    ivec2 outward = ((ivec2(gl_FragCoord.xy) & 1) * 2 - 1) * ivec2(1, vValues.w);
    float outside = Brightness(SceneAt(pixel + outward));
    gl_FragDepth = max(abs(outside - own), fwidth(own)) > LeastContrast ? 1.0 : 0.0;
#endif

    // Only the room that is left above a colour is filled, so that what glows keeps its hue instead of burning white.
    vec3 bloom = textureLod(_Bloom, vUv, 0.0).rgb * vValues.z;
    Output(vec4(scene + (1.0 - scene) * bloom / (1.0 + bloom), 1.0), 1.0);
}

#else

void main() { Output(vValues, 1.0); }

#endif
