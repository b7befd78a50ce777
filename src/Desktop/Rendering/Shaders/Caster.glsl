// Depth alone, as the sun sees it. The first four draw values take the mesh to the shadow map.
uniform vec4 draw[5];

#ifdef CUT_OUT
VARYING vec2 mapPlace;
#endif

#ifdef VERTEX
void main()
{
    gl_Position = mat4(draw[0], draw[1], draw[2], draw[3]) * vec4(position, 1.0);
#ifdef CUT_OUT
    mapPlace = uv * draw[4].xy + draw[4].zw;
#endif
}
#else
void main()
{
#ifdef CUT_OUT
    if (texture(mainMap, mapPlace).a < 0.5)
        discard;
#endif
}
#endif
