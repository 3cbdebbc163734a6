/*
 * Starts the intro scene and leads from choosing a child to loading the game. OnStarted sets up
 * input, sound and characters; OnFrame then steps the InputManager, whose taps reach a character
 * through InteractableObjectManager and come back as TouchStart to OnCharacterClicked. The choice
 * is kept in the saved progress, so a returning player finds it made and can start at once.
 * Without one, the start button is hidden and the characters take turns swelling as a hint.
 */
using Mellowbay;
using Pawvale.Analytics;
using Pawvale.Engine.UI;
using Pawvale.Input;
using Pawvale.Saves;
using Pawvale.Sound;
using Pawvale.Sound.Data;
using Pawvale.Utils;

namespace Pawvale.Intro;

/// <summary>The root of the intro: the choice of a child, the sound switches and the way into the game.</summary>
public sealed class IntroController : Component
{
    private const float WAIT_DURATION_SHORT = 0.25f;
    private const float WAIT_DURATION_LONG = 2;
    private const float HintSwell = 0.12f;
    private const float HintDuration = 0.6f;
    private const float StartPopDuration = 0.5f;
    private const int FrameRate = 60;

    /// <summary>
    /// The handler that the listeners were added to, kept so that OnDisabled removes them from that
    /// very one. It is null until OnStarted has run.
    /// </summary>
    private InputHandler? input;

    public required Camera MainCamera { get; init; }
    public required LinkOpener LinkOpener { get; init; }
    public required QualitySetter QualitySetter { get; init; }
    public required ButtonToggle StartButton { get; init; }

    /// <summary>Switched off until a child is chosen.</summary>
    public required PulsatingScale StartButtonPulsating { get; init; }

    public required Button PrivacyPolicyButton { get; init; }
    public required ButtonToggle SoundToggleButton { get; init; }
    public required ButtonToggle MusicToggleButton { get; init; }
    public required SceneSoundtrackData SoundtrackData { get; init; }
    public required CanvasHelper CanvasHelper { get; init; }
    public required InteractableObjectManager InteractableObjectManager { get; init; }
    public required InputManager InputManager { get; init; }
    public required SceneObject SelectionPrompt { get; init; }

    /// <summary>One for each type of player, in display order.</summary>
    public required IReadOnlyList<IntroCharacter> IntroCharacters { get; init; }

    private static ProgressionDataManager Progress => SavedDataManager.Instance.ProgressionDataManager;
    private static IndicatorController Sounds => IndicatorManager.GetController(IndicatorType.Sounds);
    private static IndicatorController Music => IndicatorManager.GetController(IndicatorType.Music);

    protected override void OnEnabled()
    {
        StartButton.Button.Clicked += StartGame;
        PrivacyPolicyButton.Clicked += LinkOpener.OpenLink;
        SoundToggleButton.StateChanged += ToggleSound;
        MusicToggleButton.StateChanged += ToggleMusic;
    }

    protected override void OnDisabled()
    {
        StartButton.Button.Clicked -= StartGame;
        PrivacyPolicyButton.Clicked -= LinkOpener.OpenLink;
        SoundToggleButton.StateChanged -= ToggleSound;
        MusicToggleButton.StateChanged -= ToggleMusic;
        input?.InteractableTouched -= InteractableObjectManager.ItemClicked;
        input?.InteractableSwiped -= InteractableObjectManager.SwipedOnItem;
    }

    protected override void OnStarted()
    {
        QualitySetter.Init();
        // Must come before the handler is read, because the InputHandler property throws until
        // Init has made one.
        InputManager.Init(MainCamera);
        input = InputManager.InputHandler;
        input.InteractableTouched += InteractableObjectManager.ItemClicked;
        input.InteractableSwiped += InteractableObjectManager.SwipedOnItem;
        Time.TargetFrameRate = FrameRate;
        EventTracker.TrackGameFlow(AnalyticsEvents.STARTED);
        SceneTransition.Instance?.FadeIn();
        CanvasHelper.UpdateSafeArea();
        SetUpSound();
        EventTracker.TrackQualitySetting(QualitySetter.GetQualityLevel().ToString());
        SetUpCharacters();
    }

    /// <summary>
    /// The InputManager does not step itself, so without this call no tap would reach the
    /// characters.
    /// </summary>
    protected override void OnFrame() => InputManager.UpdateManually();

    /// <summary>
    /// The new state is stored first, and the click is played before the volume of the effects is
    /// switched.
    /// </summary>
    private static void ToggleSound(bool isOn)
    {
        Sounds.Value = isOn;
        GameSounds.GeneralClick.Play();
        SoundManager.Instance?.ToggleSfxVolume(isOn);
    }

    private static void ToggleMusic(bool isOn)
    {
        Music.Value = isOn;
        GameSounds.GeneralClick.Play();
        SoundManager.Instance?.ToggleMusicVolume(isOn);
    }

    private void SetUpSound()
    {
        // The switches take their state from the stored values, and the sound levels are set from
        // the same two before the background tracks start.
        SoundToggleButton.Init(Sounds.Value);
        MusicToggleButton.Init(Music.Value);
        SoundManager.Instance?.InitSoundLevels(Sounds.Value, Music.Value);
        SoundManager.Instance?.PlayBackgroundTracks(SoundtrackData, 0);
        SoundManager.Instance?.FadeInSfx();
    }

    private void SetUpCharacters()
    {
        // This is null when the saved type matches none of the characters, and that alone decides
        // between the ready start button and the hint.
        IntroCharacter? chosen = IntroCharacters.FirstOrDefault(character => character.PlayerType == Progress.GetPlayerType());
        ShowChoice(chosen);
        foreach (IntroCharacter character in IntroCharacters)
            character.TouchStart += OnCharacterClicked;

        if (chosen is not null)
        {
            // With a saved choice the button is already on screen, so it may pulse at once,
            // without the pop that OnCharacterClicked gives it.
            StartButtonPulsating.Enabled = true;
            return;
        }

        StartButton.Hidden();
        StartRoutine(ClickHint());
        EventTracker.TrackGameFlow(AnalyticsEvents.SHOW_SELECT_CHARACTER);
    }

    /// <summary>
    /// Serves both the setup and later taps. With null no character equals the choice, so every
    /// indicator goes off, the prompt appears and the start button is blocked.
    /// </summary>
    private void ShowChoice(IntroCharacter? chosen)
    {
        SelectionPrompt.Active = chosen is null;
        StartButton.Init(chosen is not null);
        StartButton.Button.Interactable = chosen is not null;
        foreach (IntroCharacter character in IntroCharacters)
            character.ToggleSelectionIndicator(character == chosen);
    }

    /// <summary>
    /// Runs until OnCharacterClicked stops it. Three characters swell at 0.25, 0.5 and 0.75
    /// seconds, and after the long wait the first is due again at 2.75. The list must not be empty,
    /// because the endless loop yields only inside the inner one.
    /// </summary>
    private IEnumerator<Wait> ClickHint()
    {
        yield return Wait.Seconds(WAIT_DURATION_SHORT);
        while (true)
        {
            foreach (IntroCharacter character in IntroCharacters)
            {
                character.Transform.PunchScale(new Vector3(HintSwell), HintDuration).WithEase(Ease.OutSine);
                yield return Wait.Seconds(character == IntroCharacters[^1] ? WAIT_DURATION_LONG : WAIT_DURATION_SHORT);
            }
        }
    }

    private void OnCharacterClicked(ITouchable touchable)
    {
        // The cast holds because this handler is attached only to the intro's characters, which
        // pass themselves as the sender.
        var character = (IntroCharacter)touchable;
        // Ends the hint, which would otherwise go on swelling the characters after the choice.
        StopRoutines();
        // Saved on every tap, so the last choice counts; StartGame reads it back from there.
        Progress.SetPlayerType(character.PlayerType);
        ShowChoice(character);
        // True only while the button is still hidden, so changing the choice later moves the
        // indicator without repeating the pop.
        if (!StartButton.SceneObject.Active)
        {
            // The scale is set to zero before activation, so the button never shows at full size
            // before its pop.
            StartButton.Scaled(0).SceneObject.Active = true;
            // Pulsing is enabled when the pop has ended, so that it does not start while this
            // tween still sets the button's scale.
            StartButton.Transform.TweenScale(1, StartPopDuration).WithEase(Ease.OutBack)
                .OnComplete(() => StartButtonPulsating.Enabled = true);
        }

        GameSounds.GeneralClick.Play();
        // Both calls are made on every tap; nothing here checks whether it is the first.
        EventTracker.TrackCharacterFirstSelected(character.PlayerType.ToString());
        EventTracker.TrackCharacterSelectCount(character.PlayerType.ToString());
        EventTracker.TrackGameFlow(AnalyticsEvents.SELECTED_CHARACTER);
    }

    private void StartGame()
    {
        EventTracker.TrackCharacterFirstPlayed(Progress.GetPlayerType().ToString());
        EventTracker.TrackGameFlow(AnalyticsEvents.CLICKED_PLAY);
        GameSounds.TransitionOnClick.Play();
        // With the buttons hidden, a second press cannot start the game again or change the sound
        // while the scene is loading.
        StartButton.Hidden();
        PrivacyPolicyButton.Hidden();
        SoundToggleButton.Hidden();
        MusicToggleButton.Hidden();
        GameSounds.GeneralClick.Play();
        // Without a SceneTransition instance nothing is loaded, and the intro stays on screen with
        // its buttons hidden.
        SceneTransition.Instance?.LoadScene(Scene.GamePawvale);
    }
}
