layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 hull;
layout(location = 3) in vec4 color;
layout(location = 4) in vec3 finish;  // gloss, glow, openness
layout(location = 5) in vec3 skin;    // two bones, and the second's share of 255

#ifdef SKINNED
uniform mat3x4 bones[32];
#else
uniform mat3x4 bones[1];
#endif

uniform vec4 tint;

// Looking the shadow up a little off the surface keeps a surface from shading itself.
vec3 inSceneryShadow(vec3 world, vec3 n)
{
    return (worldToSceneryShadow * vec4(world + n * fog.z * 1.5, 1.0)).xyz;
}

#if defined(DEPTH)
void pass(vec3 world, mat3x4 pose)
{
}

#elif defined(OUTLINE)
uniform vec2 outlineWidth;
uniform float outlineDepth;

// Set back along the line of sight, the hull shows round limbs but not round every tooth and iris.
void pass(vec3 world, mat3x4 pose)
{
    gl_Position = worldToClip * vec4(world + (world - eye.xyz) * outlineDepth, 1.0);
    vec2 outwards = (worldToClip * vec4(vec4(hull, 0.0) * pose, 0.0)).xy / outlineWidth;
    gl_Position.xy += outwards / max(length(outwards), 1e-6) * outlineWidth * gl_Position.w;
}

#elif defined(COARSE)
out vec3 vInShade;
out vec3 vInSun;
out vec3 vShadow;

void pass(vec3 world, mat3x4 pose)
{
    vec3 n = normalize(vec4(normal, 0.0) * pose);
    vec3 own = color.rgb * tint.rgb;
    Light light = lightOn(Surface(own * own, n, world, finish.x, finish.y, finish.z));
    float haze = hazeAt(gl_Position.w);
    vInShade = shown(light.always, haze);
    vInSun = shown(light.always + light.fromSun, haze);
    vShadow = inSceneryShadow(world, n);
}

#else
out vec4 vColor;
out vec4 vNormal;    // w: gloss
out vec4 vPosition;  // w: glow
out vec4 vShadow;    // w: openness
out vec4 vLocal;     // w: haze
out vec3 vModelShadow;

void pass(vec3 world, mat3x4 pose)
{
    vec3 n = normalize(vec4(normal, 0.0) * pose);
    vec4 own = color * tint;
    vColor = vec4(own.rgb * own.rgb, own.a);
    vNormal = vec4(n, finish.x);
    vPosition = vec4(world, finish.y);
    vShadow = vec4(inSceneryShadow(world, n), finish.z);
    vLocal = vec4(position, hazeAt(gl_Position.w));
    vModelShadow = (worldToModelShadow * vec4(world + n * fog.w * 2.5, 1.0)).xyz;
}
#endif

void main()
{
#ifdef SKINNED
    float share = skin.z / 255.0;
    mat3x4 pose = bones[int(skin.x)] * (1.0 - share) + bones[int(skin.y)] * share;
#else
    mat3x4 pose = bones[0];
#endif
    vec3 world = vec4(position, 1.0) * pose;
    gl_Position = worldToClip * vec4(world, 1.0);
    pass(world, pose);
}
