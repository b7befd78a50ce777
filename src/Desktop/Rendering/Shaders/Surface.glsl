// Meshes. Light is worked out at the vertices, since a software driver pays for every operation on a pixel.
uniform vec4 draw[8];
#define TINT draw[4]
#define GLOW draw[5].rgb
#define GLOSS draw[5].a
#define UV_PLACEMENT draw[6]
#define USES_VERTEX_COLOURS draw[7].x
#define TWO_SIDED draw[7].y
#define FOGGED draw[7].z
#define COVERS draw[7].w

VARYING vec4 shade;  // the colour out of the sun; a: opacity
VARYING vec4 fog;    // a: amount, not yet clamped
#if defined(TEXTURED) || defined(GLOW_MAP)
VARYING vec2 mapPlace;
#endif
#ifdef SHADOWED
VARYING vec4 sunlit; // what the sun adds; a: how far shadows have faded
VARYING vec3 shadowPlace;
#endif
#ifdef SHINY
VARYING vec3 shine;
#endif
#if defined(LAMPS) || defined(WATER) || defined(THINS_NEAR_EYE)
VARYING vec3 place;
#endif
#ifdef LAMPS
VARYING vec3 facing;
VARYING vec3 albedo;
#endif

#ifdef VERTEX
void main()
{
    // The w of each axis is 1 / its length squared, which keeps normals true under uneven scale.
    mat3 axes = mat3(draw[0].xyz, draw[1].xyz, draw[2].xyz);
    vec3 world = axes * position + draw[3].xyz;
    vec3 n = normalize(axes * (normal * vec3(draw[0].w, draw[1].w, draw[2].w)));
    vec3 sight = normalize(world - eye.xyz);
    n *= TWO_SIDED * dot(n, sight) > 0.0 ? -1.0 : 1.0;
    gl_Position = worldToClip * vec4(world, 1.0);
    fog = fogAlong(world, sight);
    fog.a *= FOGGED;

    vec4 paint = mix(vec4(1.0), colour, USES_VERTEX_COLOURS);
#ifdef BLENDED
    vec4 base = paint * TINT;
    float selfLit = 0.0;
#else
    vec4 base = vec4(paint.rgb * mix(vec3(1.0), TINT.rgb, clamp(paint.a * 2.0 - 1.0, 0.0, 1.0)), TINT.a);
    float selfLit = clamp(1.0 - paint.a * 2.0, 0.0, 1.0);
#endif

#if defined(UNLIT) || defined(WATER)
    shade = base;
#else
    // The sideways term keeps two walls apart when both are out of the sun.
    float side = 1.0 + 0.2 * (n.x * toSun.z - n.z * toSun.x);
    vec3 fill = mix(groundLight.rgb, skyLight.rgb, 0.45 + 0.35 * n.y) * side;
    float sunward = max(dot(n, toSun.xyz), 0.0);
    vec3 dim = mix(sqrt(fill), vec3(1.1), selfLit) * base.rgb;
    vec3 bright = mix(sqrt(fill + sunLight.rgb * sunward), vec3(1.1), selfLit) * base.rgb;
#ifdef SHINY
    vec3 mirrored = reflect(sight, n);
    bright += sunLight.rgb * (pow(max(dot(mirrored, toSun.xyz), 0.0), 14.0) * GLOSS * 0.4 * min(sunward * 8.0, 1.0));
    float grazing = 1.0 - abs(dot(sight, n));
    float mirror = GLOSS * (0.07 + 0.4 * grazing * grazing * grazing) * (1.0 - selfLit);
    shine = skyColour(mirrored.y) * (mirror * clamp(1.0 + mirrored.y * 2.0, 0.3, 1.0));
    dim *= 1.0 - mirror;
    bright *= 1.0 - mirror;
#endif
#ifdef SHADOWED
    shade = vec4(dim, base.a);
    sunlit = vec4(bright - dim, dot(shadowFadePlane, vec4(world, 1.0)));
    shadowPlace = (worldToShadow * vec4(world + n * toSun.w * 0.6, 1.0)).xyz;
#else
    shade = vec4(bright, base.a);
#endif
#endif

#if defined(SHINY) && defined(UNLIT)
    shine = vec3(0.0);
#endif
#if defined(SHINY) && !defined(GLOW_MAP)
    shine += GLOW;
#endif
#if defined(TEXTURED) || defined(GLOW_MAP)
    mapPlace = uv * UV_PLACEMENT.xy + UV_PLACEMENT.zw;
#endif
#if defined(LAMPS) || defined(WATER) || defined(THINS_NEAR_EYE)
    place = world;
#endif
#ifdef LAMPS
    facing = n;
    albedo = base.rgb;
#endif
}
#else
uniform sampler2D glowMap;
uniform sampler2DShadow shadowMap;

#ifdef LAMPS
vec3 lamp(int index)
{
    vec3 toLamp = lampPlaces[index].xyz - place;
    float distanceSquared = dot(toLamp, toLamp) + 0.01;
    float reach = max(1.0 - distanceSquared * lampPlaces[index].w, 0.0);
    float turned = max(dot(facing, toLamp) * inversesqrt(distanceSquared) * 0.7 + 0.3, 0.0);
    return lampColours[index].rgb * (reach * reach * reach * turned);
}
#endif

#ifdef WATER
vec3 water(vec3 body)
{
    vec2 swell = texture(mainMap, place.xz * 0.017 + eye.w * vec2(0.006, 0.004)).rg;
    vec2 chop = texture(mainMap, place.zx * 0.083 - eye.w * vec2(0.016, 0.027)).rg;
    vec2 slope = (swell + chop - 1.0) * 0.5;
    vec3 n = vec3(slope.x, 1.0 - 0.5 * dot(slope, slope), slope.y);
    vec3 sight = normalize(place - eye.xyz);
    float steep = dot(sight, n);
    float grazing = clamp(1.0 + 0.5 * (steep + sight.y), 0.0, 1.0);
    grazing *= grazing;

    vec3 light = sqrt(skyLight.rgb + sunLight.rgb * toSun.y);
    float lean = slope.x - slope.y;
    float crest = clamp((lean - 0.13) * 30.0, 0.0, 1.0);
    vec3 result = mix(body * light * (0.95 + 0.3 * lean), lowSky.rgb, grazing * grazing * 0.5 + crest * 0.22);

    float sunward = dot(sight - 2.0 * steep * n, toSun.xyz);
    float sheen = clamp(sunward * 4.0 - 3.0, 0.0, 1.0);
    float glint = clamp((sunward - 0.991) * 300.0, 0.0, 0.85) + clamp((lean - 0.3) * 25.0, 0.0, 0.5);
    return mix(result, sqrt(sunLight.rgb), min(sheen * sheen * 0.2 + glint, 1.0));
}
#endif

#ifdef THINS_NEAR_EYE
// Metres from the eye: all of the surface is left out nearer than the first, none of it past the second.
const vec2 THINNING = vec2(1.0, 4.0);
#endif

void main()
{
    // The share of a thinned surface that is kept. The solid drawing leaves out all of it that is not kept whole; the
    // ghosted one, drawn after the solids, blends that part over what lies behind by its share, as a pane of glass
    // would. An ordered pattern of holes in its place read, at half the window's size, as a coarse screen of dots.
    float kept = 1.0;
#ifdef THINS_NEAR_EYE
    kept = smoothstep(THINNING.x, THINNING.y, distance(place, eye.xyz));
    for (int i = 0; i < 4; i++)
    {
        if (all(greaterThan(place, thinned[2 * i].xyz)) && all(lessThan(place, thinned[2 * i + 1].xyz)))
            kept = min(kept, thinned[2 * i].w);
    }
#endif
#ifdef THINNED
    kept = min(kept, TINT.a);
#endif
#ifdef GHOSTED
    if (kept >= 1.0 || kept <= 0.0)
        discard;
#elif defined(THINS_NEAR_EYE) || defined(THINNED)
    if (kept < 1.0)
        discard;
#endif
    vec4 result = shade;
#ifdef SHADOWED
    result.rgb += sunlit.rgb * max(texture(shadowMap, shadowPlace), min(sunlit.a, 1.0));
#endif
#ifdef LAMPS
    result.rgb += albedo * (lamp(0) + lamp(1));
#endif
#ifdef WATER
    result.rgb = water(result.rgb);
#endif

#ifdef TEXTURED
    vec4 texel = texture(mainMap, mapPlace);
#ifdef CUT_OUT
    if (texel.a < 0.5)
        discard;
#endif
#if defined(CUT_OUT) || defined(BLENDED)
    texel.rgb /= max(texel.a, 0.004);
#endif
#ifdef BLENDED
    result.a *= texel.a;
#endif
    result.rgb *= texel.rgb;
#endif

#ifdef SHINY
    result.rgb += shine;
#endif
#ifdef GLOW_MAP
    result.rgb += texture(glowMap, mapPlace).rgb * GLOW;
#endif

    float haze = clamp(fog.a, 0.0, 1.0);
#if defined(GHOSTED)
    pixel = vec4(mix(result.rgb, fog.rgb, haze), 1.0) * kept;
#elif defined(BLENDED) || defined(FADED)
    pixel = vec4(mix(result.rgb, fog.rgb * COVERS, haze), COVERS) * result.a;
#else
    pixel = vec4(mix(result.rgb, fog.rgb, haze), 1.0);
#endif
}
#endif
