// The dome's vertices are directions. Its colour is found for each pixel, as the far land's shore runs across its faces.
VARYING vec3 direction;

#ifdef VERTEX
void main()
{
    gl_Position = (worldToClip * vec4(position, 0.0)).xyww;
    gl_Position.z *= 0.99999;
    direction = position;
}
#else
void main()
{
    vec3 sight = normalize(direction);
    float halo = pow(max(dot(sight, toSun.xyz), 0.0), 7.0) * smoothstep(0.0, 0.2, sight.y);
    vec3 sky = domeColour(sight);
    pixel = vec4(sky + (1.0 - sky) * sqrt(sunLight.rgb) * halo * 0.36, 1.0);
}
#endif
