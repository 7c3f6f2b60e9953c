in vec4 vColor;
in vec4 vNormal;
in vec4 vAmbient;
in vec4 vPosition;
in vec4 vShadow;

uniform sampler2DShadow sceneryShadow;
uniform float flash;
uniform float mark;  // what a solid surface leaves in the alpha channel

#ifdef SHADOWED
in vec3 vModelShadow;
uniform sampler2DShadow modelShadow;
#endif

out vec4 result;

// Light that has bounced keeps the shade warm, and more of it keeps faces readable there.
#ifdef CHARACTER
const float sunInShade = 0.42;
#else
const float sunInShade = 0.2;
#endif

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
in vec3 vLocal;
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
    float crystal = waves(floor(vLocal * 9.0 + vLocal.yzx * 5.0) * 2.3);
    if (0.02 + 0.96 * mix(crystal, waves(vLocal * 6.0), 0.6) < melt)
    {
        discard;
    }

    return vec4(vec3(0.05, 0.38, 1.0) + crystal * 0.3 + edge * 0.6 + highlight, 0.66 + 0.3 * edge);
}
#endif

void main()
{
    vec3 n = normalize(vNormal.xyz);
    vec3 toEye = normalize(eye.xyz - vPosition.xyz);
    float sunny = daylight(sceneryShadow, vShadow.xyz);
#ifdef SHADOWED
    sunny = min(sunny, daylight(modelShadow, vModelShadow));
#endif
    sunny = mix(sunInShade, 1.0, sunny) * mix(sunInShade * 0.4, 1.0, smoothstep(-0.12, 0.72, dot(n, toSun.xyz))) * vShadow.w;

    float highlight = max(dot(n, normalize(toEye + toSun.xyz)), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight * vNormal.w * sunny;
    vec3 lit = vColor.rgb * (vAmbient.rgb + sun.rgb * sunny) + highlight * 0.7;

#ifdef CHARACTER
    float edge = 1.0 - max(dot(n, toEye), 0.0);
    edge *= edge;
    lit += rimLight.rgb * (edge * edge * vShadow.w * (0.3 + 0.2 * n.y)) * (0.5 + vColor.rgb);
#endif
    lit = mix(lit, vColor.rgb * 1.1, vPosition.w);

#ifdef PATTERNED
    vec4 surface = vec4(mix(lit, vColor.rgb, look.x), vColor.a);
    float crest = smoothstep(0.62, 0.8, waves((vLocal - vec3(ripple.x, ripple.y, ripple.y)) * ripple.z));
    surface.rgb = mix(surface.rgb, rippleColor, crest * ripple.w);
    if (look.w > 0.0)
    {
        surface = ice(edge, highlight);
    }

    vec3 shown = mix(sqrt(mix(surface.rgb, vec3(1.0), flash)), fogColor.rgb * (1.0 - look.z), vAmbient.w);
    result = mix(vec4(shown, mark), vec4(shown, 1.0 - look.z) * surface.a, look.y);
#else
    result = vec4(mix(sqrt(mix(lit, vec3(1.0), flash)), fogColor.rgb, vAmbient.w), mark);
#endif
}
