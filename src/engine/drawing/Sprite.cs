using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Veltrani.Engine;

/// <summary>A picture from content/art. It never changes, so runs share it; its drawing is read on first use.</summary>
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();
    private static readonly Lock Parsing = new();

    private readonly Lazy<SKPicture> _drawing;
    private readonly Lazy<Vector2> _size;

    /// <summary>Use <see cref="Load"/>, which reads each file once.</summary>
    internal Sprite(string name)
    {
        var file = Path.Combine(Resources.ContentFolder, "art", name + ".svg");
        ContentException.Require(File.Exists(file), $"art/{name}.svg", "svg", "the file is missing");
        Name = name;
        _size = new(() => ReadSize(file));
        _drawing = new(() => Parse(file));
    }

    public string Name { get; }

    /// <summary>In screen units.</summary>
    public Vector2 Size => _size.Value;

    internal SKPicture Picture => _drawing.Value;

    /// <param name="name">The path below content/art, without its extension.</param>
    public static Sprite Load(string name) => Loaded.GetOrAdd(name, static key => new Sprite(key));

    /// <summary>The drawing as pixels with straight alpha, as a window's icon needs them. Safe on any thread.</summary>
    public SKBitmap ToBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(Picture);
        return bitmap;
    }

    /// <summary>
    /// Only the drawing is kept: the document it was made from holds about a quarter of a megabyte of objects for each
    /// picture, which every sprite that was ever shown held for the rest of the run.
    /// </summary>
    private SKPicture Parse(string file)
    {
        lock (Parsing)
        {
            using var document = new SKSvg();
            var drawing = document.Load(file);
            ContentException.Require(drawing != null, $"art/{Name}.svg", "svg", "it cannot be drawn");
            // The new picture refers to the document's, which then outlives the document.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(drawing!.CullRect).DrawPicture(drawing);
            return recorder.EndRecording();
        }
    }

    private Vector2 ReadSize(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        return new Vector2(Length("width"), Length("height"));

        int Length(string attribute) => int.TryParse(reader.GetAttribute(attribute), out var length) && length > 0
            ? length
            : throw new ContentException($"art/{Name}.svg", attribute, "must be a positive whole number");
    }
}
