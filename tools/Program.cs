using Veltrani.Tools;

switch (args)
{
    case ["gallery", .. var rest] when rest.Length <= 2:
        return Gallery.Write(folder: rest.ElementAtOrDefault(1) ?? Path.Combine("out", "gallery"), filter: rest.FirstOrDefault() ?? "all");
    default:
        Console.Error.WriteLine("usage: gallery [all | PART-OF-A-NAME] [FOLDER]");
        return 2;
}
