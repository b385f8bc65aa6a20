// The tunnel's rails and the walls of holds. Each vertex carries the track's pose at its ring (the centre in the first three
// texture coordinates, then the angle, and the axis as its normal), so the whole mesh can be turned about the track.
VARYING vec4 vColor;
VARYING vec2 vAcrossAndAhead;
flat VARYING vec4 vRipple;
flat VARYING vec4 vLook;

#ifdef VERTEX
uniform vec4 _color;
uniform vec4 _rippleColor;
uniform float _TunnelRotation;
uniform float _Reach;
uniform float _Ripple;
uniform float _Glow;

// A wall's vertices lie around their ring's centre, and a rail's around the origin.
uniform float _IsWall;

vec3 Turn(vec3 point, vec3 axis, float angle)
{
    return mix(axis * dot(axis, point), point, cos(angle)) + cross(axis, point) * sin(angle);
}

void main()
{
    vec3 centre = vec3(aUv, aExtra.x);
    vec3 corner = Turn(aPosition - centre * _IsWall, vec3(0.0, 0.0, 1.0), _TunnelRotation);
    gl_Position = ToClip(centre + Turn(corner, normalize(aNormal), aExtra.y));
    vColor = _color;
    vAcrossAndAhead = vec2(aExtra.w, distance(centre, _Eye));
    vRipple = vec4(_rippleColor.rgb * _rippleColor.a, _Ripple);
    vLook = vec4(_Reach, _Glow, _IsWall, 0.0);
}
#else
void main()
{
    float ahead = vAcrossAndAhead.y;
    float toSide = abs(vAcrossAndAhead.x * 2.0 - 1.0);

    // A rail is brightest along its middle. A wall is nearly clear there, so that the notes beyond it stay in sight.
    float body = mix(1.0 - toSide * toSide, 0.18 + 0.82 * pow(toSide, 6.0), vLook.z);
    float ripple = max(1.0 - abs(ahead - vRipple.a) / 20.0, 0.0) * min(vRipple.a, 1.0);
    float alpha = vColor.a * body * clamp((vLook.x - ahead) / 100.0, 0.0, 1.0);
    Output(vec4(vColor.rgb + vRipple.rgb * ripple, alpha), vLook.y + ripple);
}
#endif
