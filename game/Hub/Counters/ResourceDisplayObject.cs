/*
 * Draws one resource count together with its lasting and its momentary bonus. Init writes a count
 * and bumps the label, TryGetResourceBonusValue sets the badge by the saved level, and ShowBonus
 * sends a gain to the floating text pool with a sound. The badge also depends on isBonusEnabled,
 * which OnCreated sets, so a refresh before that hides it.
 */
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
    /// <summary>
    /// Null on a counter without a badge; refreshing the bonus then has no visible effect.
    /// </summary>
    public BonusDisplay? BonusObject { get; init; }
    public required FloatingTextDisplayPool BonusDisplay { get; init; }

    /// <summary>
    /// Serves every refresh and not only the first, and bumps the label even when the count is
    /// unchanged.
    /// </summary>
    public void Init(int count)
    {
        Amount.SetNumber(count);
        ScaleUpAndDown();
    }

    /// <summary>Brings the badge up to date with the saved bonus level.</summary>
    public void TryGetResourceBonusValue()
    {
        int resourceIncreaseCounter = SavedDataHelper.GetInt(ResourceType);
        if (isBonusEnabled && resourceIncreaseCounter != 0)
        {
            BonusObject?.Show();
            // Level 3 gives 3 * 10 and reads "+30%".
            BonusObject?.SetTextValue($"+{resourceIncreaseCounter * INCREMENT_PERCENTAGE}%");
        }
        else
        {
            BonusObject?.Hide();
        }
    }

    public void ShowBonus(int bonus)
    {
        BonusDisplay.ShowValue(bonus);
        TryPlayBonusSound();
    }

    protected override void OnCreated()
    {
        Amount.SetNumber(DEFAULT_RESOURCE_VALUE);
        TryEnableBonus();
    }

    /// <summary>
    /// Read once at creation, so a later change of the flag does not reach this counter.
    /// </summary>
    private void TryEnableBonus() => isBonusEnabled = AbTestingManager.HasIslandDefence;

    private void TryPlayBonusSound()
    {
        // Gains in quick succession share one sound: another starts only when none has played yet
        // or the last has ended.
        if (bonusSound is not { IsPlaying: true })
            bonusSound = GameSounds.ShowBonus.PlayCustomizable();
    }

    private void ScaleUpAndDown() => Amount.Transform.Bump();
}

/// <summary>The badge that says by how much secure islands raise every gain.</summary>
public sealed class BonusDisplay : Component, IClassicWindow
{
    public required Label BonusText { get; init; }

    public void SetTextValue(string text) => BonusText.Text = text;

    public void Show() => SceneObject.Active = true;

    public void Hide() => SceneObject.Active = false;
}
