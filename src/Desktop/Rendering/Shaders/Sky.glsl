// The dome's vertices are directions.
VARYING vec3 shade;

#ifdef VERTEX
void main()
{
    gl_Position = (worldToClip * vec4(position, 0.0)).xyww;
    gl_Position.z *= 0.99999;
    float halo = pow(max(dot(position, toSun.xyz), 0.0), 7.0) * smoothstep(0.0, 0.2, position.y);
    vec3 sky = domeColour(position.y);
    shade = sky + (1.0 - sky) * sqrt(sunLight.rgb) * halo * 0.36;
}
#else
void main()
{
    pixel = vec4(shade, 1.0);
}
#endif
