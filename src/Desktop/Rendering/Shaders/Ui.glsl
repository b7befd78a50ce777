// The canvas. The draw value holds the scale from screen pixels, and 0 in z for an additive batch.
uniform vec4 draw[1];

VARYING vec4 tint;
VARYING vec2 mapPlace;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(position.xy * draw[0].xy - 1.0, 0.0, 1.0);
    tint = vec4(colour.rgb, draw[0].z) * colour.a;
    mapPlace = uv;
}
#else
void main()
{
    pixel = texture(mainMap, mapPlace) * tint;
}
#endif
