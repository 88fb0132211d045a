/*
 * Computes repeatable one-dimensional gradient noise, with no state or seed: the same x gives the
 * same value. At blends the slopes that the table assigns to the two whole numbers around x, and
 * Fractal sums At over finer and finer scales. Callers get different wobbles by passing different
 * places on the line.
 */
namespace Whiteline.Engine.Maths;

/// <summary>Smooth noise along one line, for wobbles. It is zero at every whole number and stays within -1..1.</summary>
public static class GradientNoise
{
    /// <summary>Brings the usual reach of <see cref="Fractal"/> up to about one.</summary>
    public const float FractalNorm = 1f / 0.75f;

    private static ReadOnlySpan<byte> Permutation =>
    [
        151, 160, 137, 91, 90, 15, 131, 13, 201, 95, 96, 53, 194, 233, 7, 225, 140, 36, 103, 30, 69, 142, 8, 99, 37, 240, 21, 10,
        23, 190, 6, 148, 247, 120, 234, 75, 0, 26, 197, 62, 94, 252, 219, 203, 117, 35, 11, 32, 57, 177, 33, 88, 237, 149, 56, 87,
        174, 20, 125, 136, 171, 168, 68, 175, 74, 165, 71, 134, 139, 48, 27, 166, 77, 146, 158, 231, 83, 111, 229, 122, 60, 211,
        133, 230, 220, 105, 92, 41, 55, 46, 245, 40, 244, 102, 143, 54, 65, 25, 63, 161, 1, 216, 80, 73, 209, 76, 132, 187, 208,
        89, 18, 169, 200, 196, 135, 130, 116, 188, 159, 86, 164, 100, 109, 198, 173, 186, 3, 64, 52, 217, 226, 250, 124, 123, 5,
        202, 38, 147, 118, 126, 255, 82, 85, 212, 207, 206, 59, 227, 47, 16, 58, 17, 182, 189, 28, 42, 223, 183, 170, 213, 119,
        248, 152, 2, 44, 154, 163, 70, 221, 153, 101, 155, 167, 43, 172, 9, 129, 22, 39, 253, 19, 98, 108, 110, 79, 113, 224, 232,
        178, 185, 112, 104, 218, 246, 97, 228, 251, 34, 242, 193, 238, 210, 144, 12, 191, 179, 162, 241, 81, 51, 145, 235, 249,
        14, 239, 107, 49, 192, 214, 31, 181, 199, 106, 157, 184, 84, 204, 176, 115, 121, 50, 45, 127, 4, 150, 254, 138, 236, 205,
        93, 222, 114, 67, 29, 24, 72, 243, 141, 128, 195, 78, 66, 215, 61, 156, 180,
    ];

    public static float At(float x)
    {
        var cell = (int)MathF.Floor(x);
        var within = x - cell;
        // Eases from 0 to 1 with no slope at either end, so that neighbouring cells join smoothly.
        var fade = within * within * within * (within * (6f * within - 15f) + 10f);
        // Slopes of 1 and -1 meet halfway at 0.5 each, the highest blend, which doubling brings to
        // 1.
        return 2f * float.Lerp(Slope(cell) * within, Slope(cell + 1) * (within - 1f), fade);
    }

    /// <summary>Layers of noise, each twice as fine and half as strong as the last.</summary>
    public static float Fractal(float x, int layers)
    {
        var sum = 0f;
        // Two layers add At(x) / 2 and At(2x) / 4, so they reach 0.75 at most, the figure in
        // FractalNorm. Zero layers give 0.
        for (var scale = 1; scale < 1 << layers; scale *= 2) sum += At(x * scale) / (2 * scale);
        return sum;
    }

    /// <summary>
    /// Equal clocks give equal components, so keep them apart for independent axes.
    /// </summary>
    public static Vector3 Fractal(Vector3 clocks, int layers) =>
        new(Fractal(clocks.X, layers), Fractal(clocks.Y, layers), Fractal(clocks.Z, layers));

    /// <summary>
    /// Only odd or even counts. The mask repeats the pattern every 256 cells and takes negative
    /// cells too: -1 becomes 255.
    /// </summary>
    private static float Slope(int cell) => Permutation[cell & 255] % 2 == 0 ? 1f : -1f;
}
