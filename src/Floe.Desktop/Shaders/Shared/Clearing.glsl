// Foliage thins out, all but a sparse dither, in a cone from the eye to the subject that the camera keeps in view
// (Frame's subject: its place, and the cone's radius there). Only what hides the subject goes: a clearing any wider
// shows more of the world behind, which costs drawing time.

// Where a place stands from the line of sight, and how far along it: 0 at the eye, 1 at the subject. Both parts are
// linear in the place, so that they carry over exactly from the corners of a card to its every pixel.
vec4 sightlineAt(vec3 place)
{
    vec3 sight = subject.xyz - eye;
    float along = subject.w > 0.0 ? dot(place - eye, sight) / max(dot(sight, sight), 1e-4) : -1.0;
    return vec4(place - eye - sight * along, along);
}

#ifdef FRAGMENT
bool isCleared(vec4 sightline)
{
    // Most of what is drawn is outside the cone, and learns it from squares alone.
    float asideSquared = dot(sightline.xyz, sightline.xyz), along = sightline.w, reach = subject.w * along;
    if (along <= 0.0 || along >= 1.0 || asideSquared >= reach * reach)
        return false;
    float clearing = 1.0 - smoothstep(0.5, 1.0, sqrt(asideSquared) / reach);
    return 0.85 * clearing > fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715))));
}
#endif
