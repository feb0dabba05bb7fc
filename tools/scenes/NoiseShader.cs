namespace Quillon.Tools;

/// <summary>
/// Gradient noise in five kinds, one keyword each: classic (CNOISE), repeating every four cells (PNOISE), simplex (SNOISE),
/// and simplex with its slope found by differences (SNOISE_NGRAD) or worked out exactly (SNOISE_AGRAD), which lights it as
/// relief. THREED lets it drift through time as a third dimension; FRACTAL adds four finer octaves.
/// </summary>
static class NoiseShader
{
    public const string Source = """
        const float cells = 6, period = 4;

        uint scramble(uint value) {
            value ^= value >> 17; value *= 0xed5ad4bbu;
            value ^= value >> 11; value *= 0xac4c1b51u;
            value ^= value >> 15; value *= 0x31848babu;
            return value ^ (value >> 14);
        }

        // A unit vector for each lattice point, spread evenly over the sphere.
        vec3 gradient(vec3 cell) {
        #ifdef PNOISE
            cell.xy = mod(cell.xy, period);
        #endif
            uvec3 at = uvec3(ivec3(cell) + 4096);
            uint chance = scramble(at.x + scramble(at.y + scramble(at.z)));
            float z = float(chance & 0xffffu) / 32767.5 - 1, turn = float(chance >> 16) * (6.2831853 / 65536.0);
            return vec3(sqrt(1 - z * z) * vec2(cos(turn), sin(turn)), z);
        }

        float perlin(vec3 point) {
            vec3 cell = floor(point), inside = point - cell;
            vec3 ease = inside * inside * inside * (inside * (inside * 6 - 15) + 10);
            float corners[8];
            for (int i = 0; i < 8; i++) {
                vec3 corner = vec3(i & 1, (i >> 1) & 1, i >> 2);
                corners[i] = dot(gradient(cell + corner), inside - corner);
            }
            vec4 alongX = mix(vec4(corners[0], corners[2], corners[4], corners[6]), vec4(corners[1], corners[3], corners[5], corners[7]), ease.x);
            vec2 alongY = mix(alongX.xz, alongX.yw, ease.y);
            return mix(alongY.x, alongY.y, ease.z) * 1.6;
        }

        // Sums the four corners of the tetrahedron that holds the point; the slope comes out alongside.
        float simplex(vec3 point, out vec3 slope) {
            vec3 cell = floor(point + dot(point, vec3(1.0 / 3)));
            vec3 first = point - cell + dot(cell, vec3(1.0 / 6));
            vec3 larger = step(first.yzx, first), smaller = 1 - larger;
            vec3 second = min(larger, smaller.zxy), third = max(larger, smaller.zxy);
            vec3 steps[4] = vec3[4](vec3(0), second, third, vec3(1));
            float sum = 0;
            slope = vec3(0);
            for (int i = 0; i < 4; i++) {
                vec3 offset = first - steps[i] + float(i) / 6;
                float reach = max(0.6 - dot(offset, offset), 0), reach2 = reach * reach;
                vec3 direction = gradient(cell + steps[i]);
                float along = dot(direction, offset);
                sum += reach2 * reach2 * along;
                slope += reach2 * reach2 * direction - 8 * reach2 * reach * along * offset;
            }
            slope *= 32;
            return sum * 32;
        }

        float simplex(vec3 point) { vec3 unused; return simplex(point, unused); }

        float kind(vec3 point) {
        #if defined(CNOISE) || defined(PNOISE)
            return perlin(point);
        #else
            return simplex(point);
        #endif
        }

        float layered(vec3 point) {
        #ifdef FRACTAL
            float sum = 0, weight = 0.5;
            for (int octave = 0; octave < 5; octave++, point *= 2, weight *= 0.5)
                sum += weight * kind(point);
            return sum * 1.03;
        #else
            return kind(point);
        #endif
        }

        vec3 slopeOf(vec3 point) {
        #if defined(SNOISE_NGRAD)
            const float delta = 0.01;
            return vec3(
                layered(point + vec3(delta, 0, 0)) - layered(point - vec3(delta, 0, 0)),
                layered(point + vec3(0, delta, 0)) - layered(point - vec3(0, delta, 0)),
                layered(point + vec3(0, 0, delta)) - layered(point - vec3(0, 0, delta))) / (2 * delta);
        #else
            vec3 slope, sum = vec3(0);
        #ifdef FRACTAL
            // An octave's weight halves as its frequency doubles, so each adds half of its own slope.
            for (int octave = 0; octave < 5; octave++, point *= 2) {
                simplex(point, slope);
                sum += 0.5 * 1.03 * slope;
            }
        #else
            simplex(point, slope);
            sum = slope;
        #endif
            return sum;
        #endif
        }

        vec4 surface() {
            vec3 point = vec3(uv * cells, 0);
        #ifdef THREED
            point.z = time * 0.4;
        #endif
            const vec3 paper = vec3(1, 0.973, 0.925), ink = vec3(0.29, 0.204, 0.149);
        #if defined(SNOISE_NGRAD) || defined(SNOISE_AGRAD)
            vec3 slope = slopeOf(point);
            float light = clamp(0.5 + 0.5 * dot(normalize(vec3(-slope.xy, 2)), normalize(vec3(-0.5, 0.6, 0.62))), 0, 1);
            return vec4(mix(ink, paper, light), 1);
        #else
            return vec4(mix(ink, paper, clamp(0.5 + 0.5 * layered(point), 0, 1)), 1);
        #endif
        }
        """;
}
