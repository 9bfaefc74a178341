using System.Reflection;
using Veltrani.Scenes;

namespace Veltrani.Tools;

/// <summary>A tour plays its way through one feature's screens and takes a picture of each. Tours are found by their type.</summary>
internal interface ITour
{
    void Walk(Visit visit);
}

/// <summary>Every screen in every language on offer, and every sprite, as PNG files.</summary>
internal static class Gallery
{
    public static IReadOnlyList<string> Languages { get; } = GameLanguages.ShippedNames();

    public static IEnumerable<ITour> Tours => Assembly.GetExecutingAssembly().GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour)))
        .Select(type => (ITour)Activator.CreateInstance(type)!);

    /// <returns>The exit code: 1 when a screen has a defect that a program can see.</returns>
    public static int Write(string folder, string filter, (int Width, int Height) size)
    {
        bool IsWanted(string name) => filter == "all" || name.Contains(filter, StringComparison.OrdinalIgnoreCase);

        var defects = Tours.Where(tour => IsWanted(tour.GetType().Name))
            .SelectMany(tour => Languages.SelectMany(language => Walk(tour, language, Path.Combine(folder, language), size)))
            .ToList();
        if (IsWanted("sprites"))
            SpriteSheets.Write(Path.Combine(folder, "sprites"));
        defects.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"Pictures are in {folder}");
        return defects.Count == 0 ? 0 : 1;
    }

    /// <returns>The defects seen on the way.</returns>
    public static List<string> Walk(ITour tour, string language, string? folder, (int Width, int Height)? size = null)
    {
        using var visit = new Visit(language, folder, size ?? ((int)View.Width, (int)View.Height));
        tour.Walk(visit);
        return visit.Defects;
    }
}
