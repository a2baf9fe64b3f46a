using Flickblade.Platform.Scenes;

namespace Flickblade.Game.Menus;

/// <summary>Keeps the character tiles' padlocks in step with the store; every character is open, so none shows.</summary>
public class CharacterLockingSystem : Component
{
    /// <summary>Entry i belongs to character i + 1.</summary>
    public List<LockedItems>? lockitems;

    /// <summary>The values of the class that live for the whole run and no longer.</summary>
    public sealed class Shared
    {
        /// <summary>The lock list switched on last.</summary>
        public CharacterLockingSystem? instance;
    }

    protected override void OnSwitchedOn()
    {
        Run.ClassWide<Shared>().instance = this;
        Unlock();
    }

    /// <summary>Hides the padlock of every open character and shows the others'; character 1 is always open.</summary>
    public void Unlock()
    {
        Store.SetInt(Keys.CharacterUnlocked[1], 1);
        var items =
            lockitems ?? throw new InvalidOperationException("The character lock list is missing.");
        for (var i = 0; i < items.Count; i++)
        {
            var picture =
                items[i].lockImg
                ?? throw new InvalidOperationException(
                    $"Character {i + 1} has no padlock picture."
                );
            var open =
                Store.GetInt(Keys.CharacterUnlocked[i + 1], Keys.CharacterUnlockedDefault) == 1;
            picture.SetActive(!open);
        }
    }
}
