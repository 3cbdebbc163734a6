using Pawvale.Engine.UI;
using Pawvale.Hub.UI;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Sound;
using Pawvale.Sound.Data;
using Pawvale.Utils;
using Pawvale.Variants;

namespace Pawvale.Hub.Counters;

/// <summary>One counter of the HUD, with the badge and the floating texts of its bonus.</summary>
public sealed class ResourceDisplayObject : Component
{
    private const int DEFAULT_RESOURCE_VALUE = 0;
    private const float INCREMENT_PERCENTAGE = 10;

    private CustomizableSound? bonusSound;
    private bool isBonusEnabled;

    public required ResourceType ResourceType { get; init; }
    public required Label Amount { get; init; }
    public BonusDisplay? BonusObject { get; init; }
    public required FloatingTextDisplayPool BonusDisplay { get; init; }

    public void Init(int count)
    {
        Amount.SetNumber(count);
        Amount.Transform.Bump();
    }

    /// <summary>Brings the badge up to date with the saved bonus level.</summary>
    public void TryGetResourceBonusValue()
    {
        int level = SavedDataHelper.GetInt(ResourceType);
        if (isBonusEnabled && level != 0)
        {
            BonusObject?.Show();
            BonusObject?.SetTextValue($"+{level * INCREMENT_PERCENTAGE}%");
        }
        else
        {
            BonusObject?.Hide();
        }
    }

    public void ShowBonus(int bonus)
    {
        BonusDisplay.ShowValue(bonus);
        if (bonusSound is not { IsPlaying: true })
            bonusSound = GameSounds.ShowBonus.PlayCustomizable();
    }

    protected override void OnCreated()
    {
        Amount.SetNumber(DEFAULT_RESOURCE_VALUE);
        isBonusEnabled = AbTestingManager.HasIslandDefence;
    }
}

/// <summary>The badge that says by how much secure islands raise every gain.</summary>
public sealed class BonusDisplay : Component, IClassicWindow
{
    public required Label BonusText { get; init; }

    public void SetTextValue(string text) => BonusText.Text = text;

    public void Show() => SceneObject.Active = true;

    public void Hide() => SceneObject.Active = false;
}
