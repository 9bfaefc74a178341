namespace BC.Veltrani.Opening;

/// <summary>A picture of the opening, shown from the line of that id on.</summary>
public sealed record OpeningPicture(string FromLine, Drawable Picture);
