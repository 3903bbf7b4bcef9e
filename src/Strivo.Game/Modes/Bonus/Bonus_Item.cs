namespace Strivo.Game.Modes.Bonus;

/// <summary>One prize tile: its picture, what it unlocks or the coins it gives, and the prize's name.</summary>
public sealed class Bonus_Item : Component
{
    internal Material img_Icon = null!;
    public Picture? icon;
    public string unlockingString = "";
    public bool isCoin;
    public int cointToGive;
    public string itemText = "";

    public void SetItem(Picture sprite_Icon, string string_Item, bool hadCoin)
    {
        icon = sprite_Icon;
        img_Icon.Texture = sprite_Icon;
        isCoin = hadCoin;
        itemText = string_Item;
    }

    public void setUnlockingString(string str) => unlockingString = str;

    public string getUnlockingString() => unlockingString;

    public void setCoinsToGive(int amnt) => cointToGive = amnt;

    public int GetCoinsToGive() => cointToGive;
}
