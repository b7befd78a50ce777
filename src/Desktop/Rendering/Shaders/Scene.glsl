// What every shader knows of the camera and the light. SceneBlock.cs holds the same layout.
layout(std140) uniform Scene
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;            // w: seconds
    vec4 fogPlane;       // dot with a point: 0 where the fog starts, 1 where it is whole
    vec4 edgePlane;      // the same for the fade before the far plane, whatever the height
    vec4 fogCeiling;     // x: the height above which the air is clear
    vec4 shadowFadePlane;
    vec4 toSun;          // w: metres across a shadow texel
    vec4 sunLight;       // the three lights are linear; all other colours are as displayed
    vec4 skyLight;
    vec4 groundLight;
    vec4 horizon;
    vec4 lowSky;
    vec4 zenith;
    vec4 belowHorizon;
    vec4 landBelowHorizon;
    vec4 farLand[4];     // x and z from, x and z to, at sea level; empty when unused
    vec4 lampPlaces[2];  // w: 1 / range squared
    vec4 lampColours[2];
    vec4 thinned[8];     // pairs: the lower corner and alpha, the upper corner, of a box to thin within
};

#ifdef VERTEX
#define VARYING out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
#else
#define VARYING in
out vec4 pixel;
uniform sampler2D mainMap;
#endif

// Only the stretch of a sight line below the ceiling is hazy, so that the town still reads from the air.
float hazeAmount(vec3 world)
{
    float low = min(world.y, eye.y);
    float below = clamp((fogCeiling.x - low) / max(abs(world.y - eye.y), 0.01), 0.0, 1.0);
    float whole = clamp(dot(fogPlane, vec4(world, 1.0)), 0.0, 1.0);
    return whole * below;
}

float fogAmount(vec3 world)
{
    return max(hazeAmount(world), dot(edgePlane, vec4(world, 1.0)));
}

vec3 skyColour(float height)
{
    float rise = clamp(height * 4.5, 0.0, 1.0);
    vec3 low = mix(horizon.rgb, lowSky.rgb, rise * (2.0 - rise));
    return mix(low, zenith.rgb, smoothstep(0.08, 0.68, height));
}

// How much of the ground where a sight line under the horizon meets sea level is land. The edge is soft, as the far
// shore is only seen through haze.
float landAhead(vec3 sight)
{
    vec2 ground = eye.xz + sight.xz * (max(eye.y, 0.0) / max(-sight.y, 0.0001));
    float land = 0.0;
    for (int i = 0; i < 4; i++)
    {
        vec2 outside = max(farLand[i].xy - ground, ground - farLand[i].zw);
        land = max(land, 1.0 - smoothstep(0.0, 80.0, max(outside.x, outside.y)));
    }
    return land;
}

// Under the horizon the haze thins over the first few degrees to what lies beyond the reach, far land or sea. Steeper
// down than any view from the air is cut off, only the haze over the streets ends, and that keeps the fog's colour.
vec3 domeColour(vec3 sight)
{
    if (sight.y >= 0.0)
        return skyColour(sight.y);
    float beyond = smoothstep(0.0, 0.04, -sight.y) * (1.0 - smoothstep(0.12, 0.25, -sight.y));
    vec3 below = mix(belowHorizon.rgb, landBelowHorizon.rgb, landAhead(sight));
    return mix(horizon.rgb, below, beyond);
}

// The haze's colour along a sight line, and how much of it lies over the far end. Towards the reach it takes the
// dome's colour behind, so that the cut there melts into the sky.
vec4 fogAlong(vec3 world, vec3 sight)
{
    float edge = dot(edgePlane, vec4(world, 1.0));
    float amount = max(hazeAmount(world), edge);
    return vec4(mix(skyColour(sight.y), domeColour(sight), clamp(edge, 0.0, 1.0)), amount);
}
