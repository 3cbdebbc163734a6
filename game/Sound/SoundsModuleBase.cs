using Pawvale.Sound.Data;

namespace Pawvale.Sound;

/// <summary>Binds the sound manager to one pack, so that callers name a sound by its identifier alone.</summary>
public abstract class SoundsModuleBase<TPack, TSound>(SoundManager soundManager, TPack soundsPack)
    where TPack : SoundsPackDataBase<TSound>
    where TSound : struct, Enum
{
    public void PlaySound(TSound sound) => soundManager.PlaySound(sound, soundsPack);

    /// <summary>Null when the identifier is not in the pack.</summary>
    public CustomizableSound? PlayCustomizableSound(TSound sound) => soundManager.PlayCustomizableSound(sound, soundsPack);
}
