using BC.Veltrani.Expeditions;

namespace Veltrani.Tools;

internal sealed partial class TestGame
{
    public ExpeditionsController Expeditions => Find<ExpeditionsController>();
    public List<ExpeditionSlot> Slots => Expeditions.ActiveExpeditions;

    /// <summary>The state that the screen's card of a slot shows.</summary>
    public string? CardState(int slot) => Scene.FindAll<ViewExpeditionCard>(includeInactive: true).Single(card => card.Index == slot).StateId;

    public string CardStates() => string.Join(' ', Enumerable.Range(0, Slots.Count).Select(CardState));

    public void OpenExpeditions() => Tap("Expeditions");

    /// <summary>What a price button of the screen reads, such as "Unlock 1".</summary>
    public string PriceOn(string control)
    {
        var button = Scene.FindAll<Control>().Single(found => found.Name == control).SceneObject;
        return string.Join(' ', Scene.FindAll<Label>().Where(label => label.SceneObject.IsWithin(button)).Select(static label => label.Text));
    }

    /// <summary>Waits until the slot's expedition has come back, and a little more.</summary>
    public void WaitForReturn(int slot)
    {
        var left = Slots[slot].CurrentExpedition?.Remainingtime ?? TimeSpan.Zero;
        Wait(left.TotalSeconds + 0.5);
    }

    /// <summary>Claims from the screen, watches the rocket come home and collects the reward, leaving the room that a treasure leads to.</summary>
    public void Claim(int slot)
    {
        Tap($"Claim {slot}");
        Wait(2.5);
        Tap("ExpeditionRewardCollect");
        LeaveRoom();
    }

    /// <summary>Closes the collectibles room where a treasure has led the player.</summary>
    public void LeaveRoom()
    {
        Wait(0.5);
        if (Shows(Veltrani.Scenes.RoomRecipe.ScreenName))
            Back();
    }
}
