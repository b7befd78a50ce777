// The dome's vertices are directions.
VARYING vec3 shade;

#ifdef VERTEX
void main()
{
    gl_Position = (worldToClip * vec4(position, 0.0)).xyww;
    gl_Position.z *= 0.99999;
    float halo = pow(max(dot(position, toSun.xyz), 0.0), 9.0) * smoothstep(0.0, 0.2, position.y);
    shade = mix(skyColour(position.y), sqrt(sunLight.rgb), halo * 0.45);
}
#else
void main()
{
    pixel = vec4(shade, 1.0);
}
#endif
