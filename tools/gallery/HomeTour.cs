/*
 * Lets a started game run four seconds, then pictures the home screen and its options.
 */
namespace Veltrani.Tools;

internal sealed class HomeTour : ITour
{
    public void Walk(Visit visit)
    {
        var game = visit.Start(0, 0, 1, 2, 3, 1, 2, 0, 4, 5);
        game.Wait(4);
        visit.Picture("home");
        game.Tap("Options");
        visit.Picture("options");
    }
}
