in vec4 vColor;
in vec4 vNormal;
in vec4 vPosition;
in vec4 vShadow;
in vec4 vLocal;
in vec3 vModelShadow;

uniform sampler2DShadow sceneryShadow;
uniform sampler2DShadow modelShadow;
uniform float mark;  // what a solid surface leaves in the alpha channel

out vec4 result;

float daylight(sampler2DShadow map, vec3 at)
{
#ifdef SHADOWED
    const float spread = 0.7 / 2048.0;
    return (texture(map, at + vec3(spread, spread, 0.0)) + texture(map, at + vec3(-spread, spread, 0.0))
        + texture(map, at + vec3(spread, -spread, 0.0)) + texture(map, at + vec3(-spread, -spread, 0.0))) * 0.25;
#else
    return texture(map, at);
#endif
}

#ifdef PATTERNED
uniform vec4 look;     // how unlit, how blended, how additive, how icy
uniform vec4 ripple;   // the pattern's offset in metres, its waves a metre, its strength
uniform vec3 rippleColor;
uniform float melt;

float waves(vec3 p)
{
    return (sin(p.x + 1.7 * sin(p.z * 0.8 + p.y)) + sin(p.z * 1.3 + p.y * 1.9 + 1.4 * sin(p.x * 0.7))) * 0.25 + 0.5;
}

vec4 ice(float edge, float highlight)
{
    float crystal = waves(floor(vLocal.xyz * 9.0 + vLocal.yzx * 5.0) * 2.3);
    if (0.02 + 0.96 * mix(crystal, waves(vLocal.xyz * 6.0), 0.6) < melt)
    {
        discard;
    }

    return vec4(vec3(0.05, 0.38, 1.0) + crystal * 0.3 + edge * 0.6 + highlight, 0.66 + 0.3 * edge);
}
#endif

void main()
{
    float sunny = daylight(sceneryShadow, vShadow.xyz);
#ifdef SHADOWED
    sunny = min(sunny, daylight(modelShadow, vModelShadow));
#endif
    Light light = lightOn(Surface(vColor.rgb, normalize(vNormal.xyz), vPosition.xyz, vNormal.w, vPosition.w, vShadow.w));
    vec3 lit = light.always + light.fromSun * sunny;

#ifdef PATTERNED
    vec4 surface = vec4(mix(lit, vColor.rgb, look.x), vColor.a);
    float crest = smoothstep(0.62, 0.8, waves((vLocal.xyz - ripple.xyy) * ripple.z));
    surface.rgb = mix(surface.rgb, rippleColor, crest * ripple.w);
    if (look.w > 0.0)
    {
        surface = ice(light.edge, light.highlight);
    }

    vec3 color = shown(surface.rgb, vLocal.w * (1.0 - look.z));
    result = mix(vec4(color, mark), vec4(color, 1.0 - look.z) * surface.a, look.y);
#else
    result = vec4(shown(lit, vLocal.w), mark);
#endif
}
