namespace Pawvale.Input;

/// <summary>Something in the world that answers a finger. Its collider's object must carry the interactable tag.</summary>
public interface ITouchable
{
    event Action<ITouchable>? TouchStart;

    /// <summary>A tap.</summary>
    void OnTouchStart();

    void OnTouchSwiped();

    void OnTouchEnd();
}
