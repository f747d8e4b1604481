namespace Tabbivo.Game.Levels.Choices;

/// <summary>An item's card. A touch picks the item or, while it is locked, asks for a rewarded ad.</summary>
public sealed class ItemButton : Button, ILockedItem
{
    readonly ChoiceLevel level;

    public ItemButton(ChoiceLevel level, int index, Sprite picture, bool locked) : base(ShellArt.Kit["card"])
    {
        (this.level, Index) = (level, index);
        Pressed = ButtonClick;
        Children =
        [
            Picture = new Picture(picture) { At = (0, 4) },
            LockBadge = new Picture(ShellArt.Kit["lock"]) { At = (62, 64), Scale = 0.85f, Active = locked },
        ];
        Picture.FitInto((156, 152));
    }

    /// <summary>The item's number in its category.</summary>
    public int Index { get; }

    /// <summary>What flies when the item is picked.</summary>
    public Picture Picture { get; }

    public Picture LockBadge { get; }

    public bool Islocked
    {
        get => LockBadge.Active;
        set => LockBadge.Active = value;
    }

    public void ButtonClick()
    {
        Trace("Item_btn_clicked");
        if (!Islocked)
        {
            level.InstantiateButtonClick(Index, this);
            return;
        }

        var unlock = HomeManager.Instance.Unlock;
        unlock.UnlockItamsWith_RewardedAd();
        unlock.Locked_Items = this;
    }

    public void OnRewarded()
    {
        Islocked = false;

        // If the player has moved on to another category, this number would place one of its items.
        if (IsShown) ButtonClick();
    }

    protected override void Start()
    {
        if (!level.AlwaysLocks && !HomeManager.Instance.Unlock.Can_RewaredAdsShow) Islocked = false;
    }
}
