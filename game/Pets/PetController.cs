using Pawvale.Character;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Targeting;

namespace Pawvale.Pets;

/// <summary>A follower or a defender. It hops to the target that it is given and reports each attack tick.</summary>
public sealed class PetController : CharacterControllerBase<PetAnimator, PetAnimation, PetStateHandler, PetState>
{
    public const string PATH_BASE = "Pets/";
    public const string MODEL_PATH = "Models/";
    public const string ANIMATION_DATA_PATH = "AnimationData/";

    private MeshRenderer? petRenderer;

    /// <summary>An attack tick, with the pet's unique id.</summary>
    public event Action<Guid>? TargetAttack;

    /// <summary>Raised when the pet is given another target or its behaviour is switched on or off.</summary>
    public event Action? Stirred;

    public required ParticleSystem TeleportParticles { get; init; }
    public required Template<SceneObject> LegendaryParticles { get; init; }
    public required Template<SceneObject> RareParticles { get; init; }

    public PetData PetData { get => field ?? throw NotInitialised(); private set; }
    public PetSaveData PetSaveData { get => field ?? throw NotInitialised(); private set; }
    public Guid PetId => PetSaveData.UniqueId;

    /// <summary>Of one attack tick.</summary>
    public int PetDamage { get; private set; }

    public ICharacterTarget? Target
    {
        get;
        set
        {
            if (ReferenceEquals(field, value))
                return;
            field = value;
            Stirred?.Invoke();
        }
    }

    /// <summary>Seconds between attack ticks. Set it before <see cref="Init"/>, which hands it to the attacking state.</summary>
    public float AttackInterval { get; set; }

    public static string ModelPath(PetType type, int id) => $"{PATH_BASE}{MODEL_PATH}{type}{id}";

    public static string AnimationDataPath(PetType type) => $"{PATH_BASE}{ANIMATION_DATA_PATH}{type}";

    public void Init(PetData data, PetSaveData saveData, int petDamage)
    {
        PetData = data;
        PetSaveData = saveData;
        PetDamage = petDamage;
        LoadPetModel();
        MoveSpeed = data.WalkSpeed;
        StateHandler = new PetStateHandler(this);
        StateHandler.ChangeState(PetState.Idle);
        StateHandler.StateCompleted += OnStateCompleted;
        InitTrailParticles();
    }

    public override void EndCurrentState() => StateHandler.ChangeState(PetState.Idle);

    public override void ToggleBehaviour(bool active)
    {
        bool changed = active != Active;
        base.ToggleBehaviour(active);
        if (changed)
            Stirred?.Invoke();
    }

    public void OnAttack() => TargetAttack?.Invoke(PetId);

    public void PlayTeleportFx() => TeleportParticles.Play();

    public void SetMaterial(Material material) => petRenderer?.Material = material;

    public void SetCollectionInterval(float interval) => AttackInterval = interval;

    // Touching a moving target counts as reaching it; what follows is for the listener to decide.
    protected override void OnTriggerBegin(Collider other)
    {
        if (StateHandler.CurrentState == PetState.Walking && Target is { TargetType: TargetType.Dynamic } &&
            other.SceneObject.Get<ICharacterTarget>() == Target)
        {
            OnStateCompleted(StateHandler.CurrentState);
        }
    }

    private void LoadPetModel()
    {
        Animator model = Resources.Require<Template<Animator>>(ModelPath(PetData.Type, PetData.Id)).Spawn(Pivot);
        Animator.Init(model, Resources.Require<PetAnimationDataHolder>(AnimationDataPath(PetData.Type)));
        petRenderer = model.SceneObject.Get<MeshRenderer>();
    }

    private void InitTrailParticles()
    {
        if (PetData.Rarity == PetRarity.Rare)
            RareParticles.Spawn(Pivot);
        else if (PetData.Rarity == PetRarity.Legendary)
            LegendaryParticles.Spawn(Pivot);
    }
}
