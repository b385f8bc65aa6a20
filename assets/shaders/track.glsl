// The tunnel's rails and lanes, and the walls of holds. Each vertex carries the track's pose at its ring (the centre in the first
// three texture coordinates, then the angle, and the axis as its normal), so the whole mesh can be turned about the track.
VARYING vec4 vColor;
VARYING vec3 vAcrossAheadPast;
flat VARYING vec4 vRipple;
flat VARYING vec4 vLook;

#ifdef VERTEX
uniform vec4 _color;
uniform vec4 _rippleColor;
uniform float _TunnelRotation;
uniform float _Reach;
uniform float _Ripple;
uniform float _Glow;

// How far ahead of the eye notes are hit.
uniform float _HitLine;

// A wall's vertices lie around their ring's centre, and a rail's around the origin.
uniform float _IsWall;

vec3 Turn(vec3 point, vec3 axis, float angle)
{
    return mix(axis * dot(axis, point), point, cos(angle)) + cross(axis, point) * sin(angle);
}

void main()
{
    const vec3 Forward = vec3(0.0, 0.0, 1.0);
    vec3 centre = vec3(aUv, aExtra.x), axis = normalize(aNormal);
    vec3 corner = Turn(aPosition - centre * _IsWall, Forward, _TunnelRotation);
    gl_Position = ToClip(centre + Turn(corner, axis, aExtra.y));

    float ahead = distance(centre, _Eye);
    float isLane = float(aExtra.z < 0.0);
    float underfoot = smoothstep(1.4, 3.1, -corner.y);

    // The lane under the ship is dark enough to set off its notes. The other two only show where they lie, and not close by.
    vColor = _color;
    vColor.a *= mix(1.0, mix(0.5 * smoothstep(0.8 * _HitLine, 1.8 * _HitLine, ahead), 1.0, underfoot), isLane);
    vAcrossAheadPast = vec3(aExtra.w, ahead, dot(centre - _Eye, Turn(Forward, axis, aExtra.y)) - _HitLine);
    vRipple = vec4(_rippleColor.rgb * _rippleColor.a, _Ripple);
    vLook = vec4(_Reach, _Glow, _IsWall, isLane);
}
#else
const vec3 Glass = vec3(0.03, 0.05, 0.13);

void main()
{
    float ahead = vAcrossAheadPast.y;
    float toSide = abs(vAcrossAheadPast.x * 2.0 - 1.0), square = toSide * toSide;
    float ripple = max(1.0 - abs(ahead - vRipple.a) / 20.0, 0.0) * min(vRipple.a, 1.0);

    // A rail is brightest along its middle. A wall is nearly clear there, so that the notes beyond it stay in sight.
    float body = mix(1.0 - square, 0.12 + 0.88 * square * square * square, vLook.z);

    // A lane is glass, with a line of light along each edge and one across it where notes are hit.
    float lines = max(smoothstep(0.93, 0.97, toSide) * 0.7, 1.0 - smoothstep(0.07, 0.14, abs(vAcrossAheadPast.z)));
    float light = mix(1.0, lines + 0.1 * square * square, vLook.w);
    float alpha = vColor.a * mix(body, 0.85, vLook.w) * clamp((vLook.x - ahead) / 100.0, 0.0, 1.0);
    Output(vec4(mix(Glass, vColor.rgb + vRipple.rgb * ripple, light), alpha), (vLook.y + ripple) * light);
}
#endif
