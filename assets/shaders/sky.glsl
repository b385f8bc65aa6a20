// One triangle behind everything, whose normals are the directions of view. It rises from the fog's colour at the horizon.
// SUN, STARS, CLOUDS and AURORA add what they say.

VARYING vec3 vToward;
flat VARYING vec3 vHorizon, vMiddle, vZenith, vSunColor, vAuroraHem, vAuroraCrown;
flat VARYING vec4 vSun, vCloudColor;
flat VARYING float vStars, vTime;

#ifdef VERTEX

uniform vec4 _Middle, _Zenith, _SunDirection, _SunColor, _AuroraHem, _AuroraCrown, _CloudColor;
uniform float _Stars;

void main()
{
    gl_Position = vec4(aPosition, 1.0);
    vToward = aNormal;
    vHorizon = _FogColor.rgb;
    vMiddle = _Middle.rgb;
    vZenith = _Zenith.rgb;
    vSun = _SunDirection;
    vSunColor = _SunColor.rgb;
    vAuroraHem = _AuroraHem.rgb;
    vAuroraCrown = _AuroraCrown.rgb;
    vCloudColor = _CloudColor;
    vStars = _Stars;
    vTime = _Time;
}

#else

vec3 Scramble(vec3 cell)
{
    cell = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    cell += dot(cell, cell.yxz + 33.33);
    return fract((cell.xxy + cell.yxx) * cell.zyx);
}

// A smooth wave from 0 to 1 and back, far cheaper than a sine.
vec3 Wave(vec3 turns)
{
    vec3 ramp = abs(fract(turns) * 2.0 - 1.0);
    return ramp * ramp * (3.0 - 2.0 * ramp);
}

float Star(vec3 toward)
{
    vec3 place = toward * 70.0;
    vec3 luck = Scramble(floor(place));
    float near = max(1.0 - length(fract(place) - 0.2 - 0.6 * luck) * 6.5, 0.0);
    return near * max(luck.x * 2.5 - 1.5, 0.0) * (1.6 + 0.8 * Wave(luck * 9.0 + vTime * 0.3).y);
}

void main()
{
    vec3 toward = normalize(vToward);
    float height = max(toward.y, 0.0);
    float low = 1.0 - min(height / 0.3, 1.0);
    vec3 color = mix(mix(vMiddle, vZenith, smoothstep(0.1, 0.7, height)), vHorizon, low * low);
    float glow = 0.0;

#ifdef STARS
    color += Star(toward) * vStars * (1.0 - low) * (1.0 - low);
#endif
#ifdef AURORA
    vec3 folds = Wave(toward.x * vec3(0.9, 2.3, 13.0) + toward.z * vec3(0.5, -1.7, 7.0) + vTime * vec3(0.02, -0.03, 0.05));
    float above = (height - 0.12 - 0.14 * folds.x - 0.05 * folds.y) * 3.0;
    float tail = max(1.0 - above, 0.0);
    float curtain = smoothstep(0.0, 0.1, above) * tail * tail * (0.35 + 0.4 * folds.y + 0.25 * folds.z);
    color += mix(vAuroraCrown, vAuroraHem, min(tail * tail, 1.0)) * curtain;
    glow += curtain * 0.3;
#endif
#ifdef SUN
    float radii = distance(toward, vSun.xyz) / vSun.w;
    float risen = min(height * 60.0, 1.0);
    float disc = clamp((1.0 - radii) * 40.0, 0.0, 1.0) * risen;
    color = mix(color + vSunColor * min(height * 12.0, 1.0) * 0.5 / (1.0 + radii * radii * 0.25), vSunColor, disc);
    glow += disc * 0.7;
#endif
#ifdef CLOUDS
    vec3 drift = Wave(
        toward.x * vec3(0.7, 1.9, -1.1) + toward.z * vec3(0.4, -1.2, 2.3) + height * vec3(9.0, 17.0, 31.0) + vTime * 0.005);
    float cloud = smoothstep(0.55, 0.9, dot(drift, vec3(0.5, 0.3, 0.2))) * 4.0 * low * (1.0 - low) * vCloudColor.a;
    color = mix(color, vCloudColor.rgb, cloud);
    glow *= 1.0 - cloud;
#endif

    // A step of grain hides the bands that eight bits leave in so slow a gradient.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    Output(vec4(color + grain / 255.0, 1.0), glow);
}

#endif
