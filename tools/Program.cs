using Veltrani.Tools;

switch (args)
{
    case ["gallery", .. var rest] when rest.Length <= 2:
        return Gallery.Write(folder: rest.ElementAtOrDefault(1) ?? Path.Combine("out", "gallery"), filter: rest.FirstOrDefault() ?? "all");
    case ["bench", .. var rest] when rest.Length <= 1 && (rest.Length == 0 || int.TryParse(rest[0], out _)):
        return Bench.Run(frames: rest.Length == 0 ? 600 : int.Parse(rest[0]), width: (int)View.Width, height: (int)View.Height);
    default:
        Console.Error.WriteLine("usage: gallery [all | PART-OF-A-NAME] [FOLDER]");
        Console.Error.WriteLine("       bench [FRAMES]");
        return 2;
}
