using Pipstorm.Playtest;

namespace Pipstorm.Tests;

public abstract class OrbFixture : ItemFixture
{
    protected static OrbUsageManager Hand => OrbUsageManager.instance;

    /// <summary>Takes a new orb in hand as a player would, and returns its slot.</summary>
    protected ItemSlotSelfer PickUp(string orbName)
    {
        var slot = GiveOrb(orbName);
        Game.Click(slot, MouseButton.Right);
        return slot;
    }

    /// <summary>Carries a new orb to a slot, and tells whether that used it up.</summary>
    protected bool UseOn(string orbName, ItemSlotSelfer target)
    {
        var orb = PickUp(orbName);
        Game.Click(Tabs.TabButtons[target.Kind.Tab]);
        Assert.True(Hand.IsUsingOrb);
        Game.Click(target);
        Assert.False(Hand.IsUsingOrb);
        return OrbInventoryManager.instance.Remove(orb.SlotIndex) == null;
    }

    /// <summary>Uses an orb that needs no target, and tells whether that used it up.</summary>
    protected bool Use(string orbName) => OrbInventoryManager.instance.Remove(PickUp(orbName).SlotIndex) == null;
}
