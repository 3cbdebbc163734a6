/*
 * Assembles the title screen and offers it as a SceneDefinition. Build first puts sound, fade, ad
 * panel, island and pets under the root, then makes the widgets, gathers them in one safe-area box
 * on a canvas, and last hands them to an IntroController. The helpers return finished widgets that
 * carry no press handlers from here, so a new button needs a place in the safe-area box and a
 * reference in the controller.
 */
using Mellowbay;
using Pawvale.Content.Art.Islands;
using Pawvale.Content.Screens;
using Pawvale.Content.Sdk;
using Pawvale.Content.Sound;
using Pawvale.Engine.UI;
using Pawvale.Input;
using Pawvale.Intro;
using Pawvale.Shared;
using Pawvale.Utils;
using static Pawvale.Content.Screens.Theme;

namespace Pawvale.Content.Intro;

/// <summary>The title screen. Its bottom right corner is left to the start panel ad.</summary>
public static class IntroScene
{
    private const float SwitchSize = 76;

    /// <summary>
    /// The list is made inside a lambda, so reading Definition does not yet touch the island, the
    /// cast or the logo. That waits until Preparations is called.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(nameof(Scene.IntroAnimated), Build)
    {
        Preparations = () =>
            [.. IntroIsland.Preparations, .. IntroCast.Preparations, Logo.Title.Prepare, .. SoundSetup.IntroPreparations],
    };

    private static void Build(SceneObject root)
    {
        root.Adopt(SoundSetup.Manager());
        root.Adopt(SceneFade.Build());
        root.Adopt(AdsSetup.StartPanel());
        root.Adopt(IntroIsland.Build());
        IntroCast.AddPets(root);

        ButtonToggle start = StartButton(out PulsatingScale pulse);
        // The switches are placed from the right edge inwards: music takes the corner, and sound
        // moves left by one switch of 76 and a gap.
        ButtonToggle sound = Switch(Icons.SoundOn, Icons.SoundOff).Named("Sound")
            .Pinned(Align.TopRight, -Margin - SwitchSize - Gap, -Margin);
        ButtonToggle music = Switch(Icons.MusicOn, Icons.MusicOff).Named("Music").Pinned(Align.TopRight, -Margin, -Margin);
        Button privacy = PrivacyButton().Pinned(Align.BottomLeft, Margin, Margin);
        UiRect prompt = Prompt();
        UiRect safeArea = Ui.Box("Safe area", Title(), prompt, start, sound, music, privacy);
        Canvas canvas = root.Adopt(Ui.Canvas("Intro", 0, safeArea));

        // The initializer runs before root.Add receives the controller, so the camera, the helpers
        // and both children are already under the root when it is attached.
        root.Add(new IntroController
        {
            MainCamera = AddCamera(root),
            LinkOpener = root.Add(new LinkOpener { Link = PrivacyPolicyController.GetPrivacyPolicyURL() }),
            QualitySetter = root.Add(new QualitySetter()),
            StartButton = start,
            StartButtonPulsating = pulse,
            PrivacyPolicyButton = privacy,
            SoundToggleButton = sound,
            MusicToggleButton = music,
            SoundtrackData = Soundtracks.Intro,
            CanvasHelper = canvas.SceneObject.Add(new CanvasHelper { Canvas = canvas, SafeAreaTransform = safeArea }),
            InteractableObjectManager = root.Add(new InteractableObjectManager()),
            InputManager = root.Add(new InputManager()),
            SelectionPrompt = prompt.SceneObject,
            IntroCharacters = [root.Adopt(IntroCast.Child(PlayerType.Boy)), root.Adopt(IntroCast.Child(PlayerType.Girl))],
        });
    }

    private static Camera AddCamera(SceneObject root)
    {
        SceneObject eye = root.Child("Main camera").Turned(11, 0, 0);
        // The turn above has to come first, since this reads Forward. The eye goes 14 units back
        // along its own line of sight from the point (0, 2.1, 0), which therefore stays in the
        // middle of the picture whatever the angle.
        eye.At(new Vector3(0, 2.1f, 0) - eye.Transform.Forward * 14);
        eye.Add(new SoundListener());
        return eye.Add(new Camera { FieldOfView = 40 });
    }

    private static UiRect Title() => Ui.Box("Title").Sized(0, 0).Pinned(Align.Top, 0, -128)
        .Bobbing(Ui.Image(Logo.Title).Sized(714, 221), height: 5, degrees: 0.8f, seconds: 6);

    /// <summary>A hand to either side of the words points up at a child.</summary>
    private static UiRect Prompt()
    {
        return Ui.Box("Prompt", Pill(Purple, 400, 76, Text("Pick your hero!", 36).Pinned(Align.Center)), Hand(-1), Hand(1))
            .Sized(0, 0).Pinned(Align.Bottom, 0, 72);

        static UiRect Hand(float side)
        {
            // One picture serves both sides: a side of -1 sets it 204 to the left, leans it the
            // other way and flips it with a negative x scale.
            UiRect wrist = Ui.Box("Wrist").Sized(0, 0).Pinned(Align.Center, side * 204, 44).Turned(0, 0, side * 22);
            wrist.LocalScale = new(side, 1, 1);
            return wrist.Bobbing(Icon(Icons.Hand, 104), height: 22, degrees: 0, seconds: 1.6f);
        }
    }

    private static ButtonToggle StartButton(out PulsatingScale pulse)
    {
        Button button = WideButton(Amber, 264, 116, Icon(Icons.Play, 80).As(out Image arrow)).Named("Start")
            .CenteredOn(Align.Bottom, 0, 80);
        // Created switched off and passed out so that Build can give it to the controller. The
        // button keeps still until something enables it.
        pulse = button.SceneObject.Add(
            new PulsatingScale { MinScale = new(0.97f), MaxScale = new(1.05f), PulseSpeed = 4, Enabled = false });
        // Both states have the same arrow, so toggling does not change the picture.
        return button.SceneObject.Add(
            new ButtonToggle { Button = button, Image = arrow, OnSprite = Icons.Play, OffSprite = Icons.Play });
    }

    private static ButtonToggle Switch(Sprite on, Sprite off)
    {
        Button button = RoundButton(Blue, on, SwitchSize, out Image picture);
        return button.SceneObject.Add(new ButtonToggle { Button = button, Image = picture, OnSprite = on, OffSprite = off });
    }

    // For parents, so it is the one button that has a word on it and no bright colour.
    private static Button PrivacyButton() => WideButton(Pale, 156, 56,
            Ui.Row(Gap / 2, Icon(Icons.Privacy, 28), Ui.Label("Privacy", Body with { Size = 20 })).Pinned(Align.Center))
        .Named("Privacy");
}
