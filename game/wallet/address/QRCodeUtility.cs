using QRCoder;

namespace Quillon.Wallet;

/// <summary>Draws QR codes, black on white and with their quiet zone.</summary>
static class QRCodeUtility
{
    static readonly Pixel Dark = new(0, 0, 0, 255);
    static readonly Pixel Light = new(255, 255, 255, 255);

    public static Texture Create(string inputString, int width, int height) =>
        Texture.FromPixels(width, height, Write(inputString, width, height));

    /// <summary>Every module is the same whole number of pixels wide; what is left over widens the margin.</summary>
    public static Pixel[] Write(string content, int width, int height)
    {
        using var code = QRCodeGenerator.GenerateQrCode(content, QRCodeGenerator.ECCLevel.L);
        var modules = code.ModuleMatrix;
        var moduleSize = Math.Min(width, height) / modules.Count;
        var side = moduleSize * modules.Count;
        var (left, top) = ((width - side) / 2, (height - side) / 2);

        var pixels = new Pixel[width * height];
        Array.Fill(pixels, Light);
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
                pixels[(top + y) * width + left + x] = modules[y / moduleSize][x / moduleSize] ? Dark : Light;
        }
        return pixels;
    }
}
