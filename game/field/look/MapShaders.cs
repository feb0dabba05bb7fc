namespace Quillon.Field;

/// <summary>
/// The patterns on the map's flat layers, as shades of the layer's tint. They are worked out for each pixel, because a texture
/// seen at so low an angle would blur, and each fades out before it gets fine enough to shimmer.
/// </summary>
static class MapShaders
{
    /// <summary>Texture coordinates of areas and ribbons count tens of metres.</summary>
    public const string Common = """
        float hash(vec2 cell) {
            vec2 mixed = fract(cell * vec2(0.3183, 0.3671) + 0.137) * 47;
            return fract(mixed.x * mixed.y * (mixed.x + mixed.y) * 0.173);
        }

        // 1 where the value is below the limit, with an edge one pixel wide.
        float within(float value, float limit, float pixel) { return clamp((limit - value) / pixel + 0.5, 0, 1); }

        // Discs scattered one to a cell, none reaching beyond its own.
        float discs(vec2 point, vec2 cell, float smallest, float largest) {
            float chance = hash(cell), radius = mix(smallest, largest, chance);
            vec2 centre = 0.5 + (fract(chance * vec2(17, 59)) - 0.5) * (0.96 - 2 * radius);
            float pixel = length(fwidth(point)) * 0.7;
            return within(distance(fract(point), centre), radius, pixel) * clamp(1.5 - 6 * pixel, 0, 1);
        }

        """;

    /// <summary>It repeats with the texture coordinates, so that wrapping their offset shows no jump.</summary>
    public const string Meadow = Common + """
        vec4 surface() {
            float clover = discs(uv * 8, floor(fract(uv) * 8), 0.04, 0.17);
            return vec4(mix(vec3(1), vec3(0.93, 0.965, 0.89), clover), 1);
        }
        """;

    public const string Lawn = Common + """
        vec4 surface() {
            vec2 point = mat2(0.8, 0.6, -0.6, 0.8) * uv;
            float shrub = discs(point, floor(point), 0.12, 0.36), daisy = discs(uv * 3, floor(uv * 3), -0.08, 0.09);
            return vec4(mix(mix(vec3(1), vec3(1.4, 1.17, 1.55), daisy), vec3(0.85, 0.92, 0.86), shrub), 1);
        }
        """;

    public const string Paving = Common + """
        vec4 surface() {
            vec2 point = mat2(2, 2, -2, 2) * uv, pixel = fwidth(point), fromMiddle = abs(fract(point) - 0.5);
            float stone = within(fromMiddle.x, 0.46, pixel.x) * within(fromMiddle.y, 0.46, pixel.y);
            return vec4(vec3(1 + 0.07 * (1 - stone) * clamp(1.5 - 4 * length(pixel), 0, 1)), 1);
        }
        """;

    public const string Ripples = Common + """
        vec4 surface() {
            vec2 point = uv * vec2(0.7, 1.5);
            point.x += floor(point.y) * 0.37;
            float chance = hash(floor(point)), pixel = fwidth(point.y);
            vec2 fromMiddle = fract(point) - vec2(0.5, 0.25 + 0.5 * chance);
            float swell = sin(time * 0.9 + chance * 40);
            float bend = 0.07 * sin(fromMiddle.x * 24 + time);
            float crest = within(abs(fromMiddle.y + bend), 0.05 * swell - 0.5 * fromMiddle.x * fromMiddle.x, pixel);
            return vec4(mix(vec3(1), vec3(1.55, 1.18, 1.08), crest * clamp(1.3 - 3 * pixel, 0, 1)), 1);
        }
        """;

    public const string Track = Common + """
        vec4 surface() {
            vec2 metres = vec2(abs(uv.x - 0.5), uv.y) * 10, pixel = fwidth(uv) * 10;
            float sleeper = within(abs(fract(metres.y / 2) - 0.5) * 2, 0.35, pixel.y) * within(metres.x, 1.6, pixel.x);
            float rail = within(abs(metres.x - 0.95), 0.16, pixel.x) * clamp(1.3 - pixel.x, 0, 1);
            return vec4(vec3(mix(mix(1.3, 1.08, sleeper * clamp(1.4 - pixel.y, 0, 1)), 0.8, rail)), 1);
        }
        """;
}
