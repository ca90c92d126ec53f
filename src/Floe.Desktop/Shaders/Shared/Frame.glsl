// What every shader may know about the picture being drawn. Mirrors FrameUniforms.cs. Colours are linear.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 worldToShadowMap;
    vec3 eye;
    float time;
    vec3 toSun;
    float farPlane;
    vec3 sunLight;
    float fogDensity;
    vec3 skyLight;
    float fogEnd;
    vec3 groundLight;
    float hasReflection;
    vec3 fogColour;
    float lampCount;
    vec3 fogSunwardColour;
    float shadowTexel;
    vec2 pictureSize;
    vec2 groundShadeCentre;
    vec4 standingShadePlace; // its centre, its span, and whether there is one
    vec4 lampPlaces[4]; // w: one over the range squared
    vec4 lampLights[4];
    vec4 subject; // what foliage must not hide, and the reach of the clearing around it; w is 0 for none
};

// Within a percent of raising to the power 2.2, and far cheaper.
vec3 toLinear(vec3 colour)
{
    return colour * colour * (0.75 + 0.25 * colour);
}

// Within a sixth of a screen step of raising to the power 1 / 2.2 between 0 and 1, from square roots, which software
// rendering draws for a fraction of what a power costs.
vec3 toScreen(vec3 colour)
{
    vec3 root = sqrt(colour), fourthRoot = sqrt(root);
    return fourthRoot * 0.041133 + root * (1.196754 - 0.34173 * fourthRoot) + colour * 0.104057;
}

// From an amount of light to the colour on the screen.
vec3 tone(vec3 light)
{
    vec3 colour = toScreen(max(1.0 - exp(-light * 1.42), 0.0));
    return mix(colour, colour * colour * (3.0 - 2.0 * colour), 0.42);
}

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}
