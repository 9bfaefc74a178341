namespace BC.Veltrani.Tutorials;

/// <summary>A yes-or-no test about a tutorial.</summary>
public abstract class TutorialCondition
{
    protected TutorialBase? _tutorial;

    public void Initialize(TutorialBase tutorial) => _tutorial = tutorial;

    public abstract bool IsSuccessful();
}
