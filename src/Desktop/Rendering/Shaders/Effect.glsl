// Particles, lines, sprites and clouds: unlit quads in world space that thin out in the fog.
uniform vec4 draw[1];
#define COVERS draw[0].x
#define FOGGED draw[0].y
#define FLOOR draw[0].z
#define PER_FADE draw[0].w

VARYING vec4 tint;
VARYING vec2 mapPlace;
VARYING float height;

#ifdef VERTEX
void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    float haze = clamp(fogAmount(position), 0.0, 1.0) * FOGGED;
    tint = vec4(colour.rgb, COVERS) * (colour.a * (1.0 - haze));
    mapPlace = uv;
    height = position.y;
}
#else
void main()
{
    pixel = texture(mainMap, mapPlace) * tint * clamp((height - FLOOR) * PER_FADE, 0.0, 1.0);
}
#endif
