using Pawvale.Sound.Data;

namespace Pawvale.Sound;

public sealed class GameSoundsModule(SoundManager soundManager, GameSoundsPackData soundsPack)
    : SoundsModuleBase<GameSoundsPackData, GameSounds>(soundManager, soundsPack);

/// <summary>Plays an identifier through the module of the manager in charge. A scene without a manager is silent.</summary>
public static class GameSoundsPlayback
{
    public static void Play(this GameSounds sound) => SoundManager.Instance?.GameSoundsModule.PlaySound(sound);

    public static CustomizableSound? PlayCustomizable(this GameSounds sound) =>
        SoundManager.Instance?.GameSoundsModule.PlayCustomizableSound(sound);
}
