namespace Pawvale.Input;

/// <summary>Passes taps and swipes on to the touched object; a scene's root binds it to the <see cref="InputHandler"/>.</summary>
public sealed class InteractableObjectManager : Component
{
    public void ItemClicked(ITouchable touchable) => touchable.OnTouchStart();

    public void SwipedOnItem(ITouchable touchable) => touchable.OnTouchSwiped();
}
