using Pawvale.Input;
using Pawvale.Shared;

namespace Pawvale.Intro;

/// <summary>A child on the intro's island, who is chosen by a tap.</summary>
public sealed class IntroCharacter : Component, ITouchable
{
    public event Action<ITouchable>? TouchStart;

    public required PlayerType PlayerType { get; init; }
    public required SceneObject SelectionIndicator { get; init; }

    public void ToggleSelectionIndicator(bool active) => SelectionIndicator.Active = active;

    public void OnTouchStart() => TouchStart?.Invoke(this);

    public void OnTouchSwiped() { }

    public void OnTouchEnd() { }
}
