/*
 * Holds a colour as four floats and converts it from hex text and to Skia's bytes. Nothing limits
 * a channel until ToSkia, where Byte clamps it, so values in between may leave 0 to 1.
 */
using System.Globalization;
using SkiaSharp;

namespace Veltrani.Engine;

/// <summary>Channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);

    /// <summary>Reads #RRGGBB or #RRGGBBAA.</summary>
    public static Color Parse(string hex) => TryParse(hex, out var color) ? color : throw new FormatException($"{hex} is no colour.");

    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        if (hex.Length is not (7 or 9) || hex[0] != '#' || !uint.TryParse(hex[1..], NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // Six digits gain an opaque alpha, so both forms unpack alike: #FF8000 becomes FF8000FF,
        // which gives R 1, G 128 / 255, B 0 and A 1.
        bits = hex.Length == 7 ? bits << 8 | 0xFF : bits;
        color = new Color((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// Outside 0 to 1, t extrapolates, as float.Lerp does not clamp.
    /// </summary>
    public static Color Blend(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>A darker tone that leans to blue, as shadows do.</summary>
    public Color Shaded(float amount) => new(R * (1 - amount), G * (1 - amount * 1.1f), B * (1 - amount * 0.7f), A);

    /// <summary>RRGGBBAA.</summary>
    internal SKColor ToSkia(float opacity = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * opacity));

    /// <summary>
    /// Clamps before the cast, as 1.2 would give 306, too much for a byte.
    /// </summary>
    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
