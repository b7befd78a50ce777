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
    vec4 lampPlaces[2];  // w: 1 / range squared
    vec4 lampColours[2];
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
float fogAmount(vec3 world)
{
    float low = min(world.y, eye.y);
    float below = clamp((fogCeiling.x - low) / max(abs(world.y - eye.y), 0.01), 0.0, 1.0);
    float whole = clamp(dot(fogPlane, vec4(world, 1.0)), 0.0, 1.0);
    return max(whole * below, dot(edgePlane, vec4(world, 1.0)));
}

vec3 skyColour(float height)
{
    float rise = clamp(height * 4.5, 0.0, 1.0);
    vec3 low = mix(horizon.rgb, lowSky.rgb, rise * (2.0 - rise));
    return mix(low, zenith.rgb, smoothstep(0.08, 0.68, height));
}
