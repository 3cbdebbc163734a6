/*
 * Shows what a locked island costs and keeps the sign in step with the player's gold. After Init,
 * each change of the purse leads to OnResourceDataUpdated, which recolours the price and starts or
 * ends the invitation. The sale itself is decided in GameArea, which answers a touch by calling
 * Unlock or IndicateNotEnoughCoins.
 */
using Pawvale.Effects;
using Pawvale.Engine.UI;
using Pawvale.Hints;
using Pawvale.Input;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Sound;
using Pawvale.Sound.Data;

namespace Pawvale.Hub.Islands;

/// <summary>A locked island's price sign. It pulses, and a hand points at it, while the island can be bought.</summary>
public sealed class AreaLock : InteractableObject
{
    private const float InvitingScale = 1.2f;
    private const float InvitingDuration = 0.5f;
    private const float RefusingScale = 0.75f;
    private const float RefusingDuration = 0.25f;

    private ResourceDataManager? purse;
    private AreaType previousArea;
    private int price;
    private bool hasEnoughGold;

    /// <summary>All of the sign, its collider included: active exactly while the island is locked.</summary>
    public required SceneObject Sign { get; init; }

    /// <summary>The part that pulses.</summary>
    public required Transform SignTransform { get; init; }

    public required Label AreaPrice { get; init; }
    public required HintSequence HandHint { get; init; }

    public void Init(AreaData areaData)
    {
        // Relies on the islands standing in AreaType in the order in which they are bought.
        previousArea = areaData.AreaType - 1;
        price = areaData.LockPrice;
        AreaPrice.SetNumber(price);
        HandHint.SceneObject.Active = false;
        purse = SavedDataManager.Instance.ResourceDataManager;
        purse.ResourceDataUpdated += OnResourceDataUpdated;
        HandHint.Init(HandHint.Transform.Position, HandHint.Transform.Position + new Vector3(1, -1, 0), looping: true);
    }

    /// <summary>
    /// The purse is null if the sign is destroyed before Init, and then there is nothing to unlink.
    /// </summary>
    public void ClearCallback() => purse?.ResourceDataUpdated -= OnResourceDataUpdated;

    public void UpdateStatus(bool locked) => Sign.Active = locked;

    public void Unlock()
    {
        UpdateStatus(locked: false);
        // Needed here because a hidden sign makes OnResourceDataUpdated return early, so the pulse
        // and the hand would not be ended there.
        StopInviting();
        EffectManager.Instance?.PlayEffect(EffectType.AreaUnlock, AreaPrice.Transform.Position);
        GameSounds.LevelupPetAppear.Play();
        GameSounds.RecipeFound.Play();
    }

    public void IndicateNotEnoughCoins()
    {
        // Touches during a running tween are ignored, so that tweens don't pile up. Four yoyo
        // loops are two trips to 0.75 and back, so the price ends at its own size.
        if (!AreaPrice.Transform.IsTweening)
            AreaPrice.Transform.TweenScale(RefusingScale, RefusingDuration).WithLoops(4, LoopType.Yoyo)
                .OnComplete(OnResourceDataUpdated);
    }

    private void OnResourceDataUpdated()
    {
        if (!Sign.Active || !SavedDataManager.Instance.ProgressionDataManager.IsBossDefeated(previousArea))
            return;

        bool wasEnough = hasEnoughGold;
        hasEnoughGold = purse?.GetCount(ResourceType.Gold) >= price;
        AreaPrice.Color = hasEnoughGold ? Color.White : Color.Red;
        // Only a change of the answer matters. At a price of 500, going from 400 to 600 gold
        // starts the pulse, 600 to 700 leaves it running, and 700 to 450 ends it.
        if (hasEnoughGold == wasEnough)
            return;

        StopInviting();
        if (!hasEnoughGold)
            return;

        SignTransform.TweenScale(InvitingScale, InvitingDuration)
            .WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopType.Yoyo);
        ShowHint();
    }

    private void ShowHint()
    {
        HandHint.SceneObject.Active = true;
        HandHint.StartSequence();
    }

    private void StopInviting()
    {
        SignTransform.KillTweens();
        // A killed tween leaves the scale wherever it was, say at 1.1, and the next pulse would
        // start from there.
        SignTransform.LocalScale = Vector3.One;
        HandHint.SceneObject.Active = false;
        HandHint.KillSequence();
    }
}
