// The worlds. Light, haze and water are all worked out at the vertices from one model of the air, so that land, sea and sky melt
// into each other and a pixel costs next to nothing. Plain, it draws land; DOME is the sky, FAR what hangs in it, HALO a soft
// light and RIPPLES the sea's surface. The water lies at height 0, and whatever is drawn upside down is a reflection in it.

#ifdef RIPPLES
flat VARYING vec4 vColor;
#else
VARYING vec4 vColor;
#endif
VARYING float vGlow;
#if defined(HALO) || defined(TEXTURED)
VARYING vec2 vUv;
VARYING float vWindows;
#endif

#ifdef VERTEX

uniform vec4 _Zenith, _Sky, _SunGlow, _Sunlight, _Shade, _Deep;
uniform vec3 _ToSun, _ToLight;
uniform vec2 _Drums;
uniform float _Mist;
uniform vec4 _Quovia_MainColor = vec4(1.0);
uniform vec4 _Quovia_RimColor;
uniform float _Quovia_RimPower = 3.0;
uniform float _Choppiness;

bool IsReflection() { return determinant(mat3(aToWorld)) < 0.0; }

vec3 Air(vec3 toward)
{
    float height = abs(toward.y);
    vec3 color = mix(mix(_Sky.rgb, _Zenith.rgb, smoothstep(0.06, 0.58, height)), _FogColor.rgb, exp2(-15.0 * height));
    float fromSun = 1.0 - dot(vec3(toward.x, height, toward.z), _ToSun);
    return mix(color, _SunGlow.rgb, _SunGlow.a * (0.6 * exp2(-5.0 * fromSun - 8.0 * height) + 0.4 * exp2(-55.0 * fromSun)));
}

// How much of what lies below the horizon is mirrored light: all of it at a grazing angle, little when looking down.
float Mirroring(vec3 toward) { return 0.1 + 0.9 * exp2(9.0 * min(toward.y, 0.0)); }

vec3 Beyond(vec3 toward) { return mix(_Deep.rgb, Air(toward), Mirroring(toward)); }

vec4 AtInfinity(vec3 toward, float depth)
{
    vec4 clip = _WorldToClip * vec4(toward, 0.0);
    return vec4(clip.xy, clip.w * depth, clip.w);
}

// From 0 at the eye to 1 where the fog ends.
float Remoteness(vec3 position) { return distance(position.xz, _Eye.xz) / (_FogRange.x + 1.0 / _FogRange.y); }

float Pulse(float drum) { return drum < 0.5 ? 1.0 : drum < 1.5 ? _Drums.x : _Drums.y; }

#if defined(DOME)

void main()
{
    vec3 toward = normalize(mat3(aToWorld) * aPosition);
    gl_Position = AtInfinity(toward, 0.999997);
    vColor = vec4(Beyond(toward), 1.0);
    vGlow = 0.0;
}

#elif defined(FAR)

// The extras: how much it blooms, how far it stands out of the air, whether its channels mix the sky's own colours, its shimmer.
void main()
{
    vec3 toward = normalize(mat3(aToWorld) * aPosition);
    gl_Position = AtInfinity(toward, 0.999993);
    vec3 own = mix(aColor.rgb, mat3(_SunGlow.rgb, _Sky.rgb, _Zenith.rgb) * aColor.rgb, aExtra.z);
    float shimmer = 0.5 + 0.25 * (sin(aUv.x + _Time * 0.9) + sin(aUv.x * 2.3 - _Time * 1.4));
    float mirroring = IsReflection() ? Mirroring(toward) * 0.8 : 1.0;
    vColor = vec4(mix(Beyond(toward), own, aExtra.y * mirroring), aColor.a * (1.0 - aExtra.w * shimmer));
    vGlow = aExtra.x * mirroring;
}

#elif defined(HALO)

// A square that faces the eye. The extras: its drum, and its half width and height.
void main()
{
    vec3 position = WorldPosition();
    vec3 across = normalize(cross(vec3(0.0, 1.0, 0.0), position - _Eye));
    vec2 corner = aUv * aExtra.yz * length(aToWorld[0].xyz);
    gl_Position = ToClip(position + across * corner.x + vec3(0.0, corner.y, 0.0));
    float near = smoothstep(0.5, 2.5, gl_Position.w / (aExtra.y + 6.0));
    float far = 1.0 - smoothstep(0.35, 0.8, Remoteness(position));
    vColor = vec4(aColor.rgb, aColor.a * Pulse(aExtra.x) * near * far * (IsReflection() ? 0.5 : 1.0));
    vGlow = vWindows = 0.0;
    vUv = aUv;
}

#elif defined(RIPPLES)

// A grid that keeps under the eye in whole steps, so that its facets stay where they are. The extras hold the step and the reach.
void main()
{
    vec2 place = aPosition.xz + floor(_Eye.xz / aExtra.x + 0.5) * aExtra.x;
    vec2 luck = fract(sin(mod(place, 997.0) * mat2(0.127, 0.311, 0.269, 0.183)) * 437.5);
    vec3 position = vec3(place.x, 0.0, place.y) + vec3(luck.x - 0.5, 0.0, luck.y - 0.5) * aExtra.x * 0.3;
    gl_Position = ToClip(position);

    vec2 slope = sin(luck.yx * 40.0 + _Time * (0.6 + luck)) * 0.6 + sin(place.yx * 0.045 + place * 0.02 + _Time * 0.7) * 0.4;
    vec3 toward = normalize(position - _Eye);
    vec3 mirrored = reflect(toward, normalize(vec3(slope.x * _Choppiness, 1.0, slope.y * _Choppiness)));
    float glint = exp2(-170.0 * (1.0 - dot(mirrored, _ToSun))) * _SunGlow.a;
    float within = 1.0 - smoothstep(0.45, 0.95, distance(place, _Eye.xz) / aExtra.y);
    vColor = vec4(mix(Beyond(vec3(mirrored.x, -abs(mirrored.y), mirrored.z)), _SunGlow.rgb, glint), (0.36 + 0.4 * glint) * within);
    vGlow = glint * 0.3;
}

#else

// A vertex alpha above 1 shines by itself. The extras: its drum, and the point from which it grows as it comes out of the distance.
void main()
{
    vec3 anchor = (aToWorld * vec4(aExtra.yzw, 1.0)).xyz;
    vec3 position = mix(WorldPosition(), anchor, smoothstep(0.7, 1.0, Remoteness(anchor)));
    vec3 normal = WorldNormal();
    bool isReflection = IsReflection();
    if (isReflection)
    {
        position.y = min(position.y, 0.0);
        position.xz += sin(position.y * 0.5 + position.zx * 0.2 + _Time * 1.6) * min(-position.y, 8.0) * _Choppiness * 0.7;
    }
    gl_Position = ToClip(position);

    vec3 toward = normalize(position - _Eye);
    float grazing = clamp(1.0 - abs(dot(normal, toward)), 1e-4, 1.0);
    normal.y *= isReflection ? -1.0 : 1.0;
    float facing = dot(normal, _ToLight);
    vec3 light = _Shade.rgb * (0.8 + 0.2 * normal.y + 0.25 * facing) + _Sunlight.rgb * max(facing, 0.0);
    vec3 color = aColor.rgb * _Quovia_MainColor.rgb * light
        + _Quovia_RimColor.rgb * pow(grazing, _Quovia_RimPower) * (1.0 - 0.8 * normal.y * normal.y);
    float shine = max(aColor.a - 1.0, 0.0) * Pulse(aExtra.x);
    color = mix(color, aColor.rgb, min(shine, 1.0));

    float remoteness = Remoteness(position);
    float thickness = remoteness * (1.0 + _Mist * exp2(-abs(position.y) / 22.0)) * (1.0 - 0.6 * min(shine, 1.0));
    float clear = exp2(-2.6 * thickness * sqrt(thickness)) * (1.0 - smoothstep(0.75, 1.0, remoteness));
    if (isReflection)
        clear *= 0.25 + 0.55 * Mirroring(toward);
    vColor = vec4(mix(Beyond(toward), color * aTint.rgb, clear), 1.0);
    vGlow = shine * clear * 0.6;
#ifdef TEXTURED
    vUv = aUv;
    vWindows = sqrt(clear) * (1.0 - smoothstep(0.6, 0.9, remoteness)) * (0.55 + 0.3 * _Drums.y);
#endif
}

#endif

#else

void main()
{
#if defined(DOME)
    // A step of grain hides the bands that eight bits leave in so slow a gradient.
    Output(vColor + vec4(vec3(fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 0.0), 0.0);
#elif defined(HALO)
    float inside = max(1.0 - dot(vUv, vUv), 0.0);
    Output(vec4(vColor.rgb, vColor.a * inside * inside * inside), 0.0);
#elif defined(TEXTURED)
    Output(vec4(vColor.rgb + SampleMain(vUv).rgb * vWindows, 1.0), vGlow);
#else
    Output(vColor, vGlow);
#endif
}

#endif
