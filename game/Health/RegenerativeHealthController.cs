/*
 * Keeps a health value between damage and regrowth, and pushes its share of the maximum to a bar.
 * TakeDamage lowers it and runs the depletion action at 0; OnFrame raises it while the damage rate
 * given to SetPlayerDPS stays under RegenRate. CurrentHealth starts at 0, so nothing regrows
 * before Initialize or another caller fills it.
 */
namespace Pawvale.Health;

/// <summary>Health that grows back for as long as the damage per second that it is under stays below its rate.</summary>
public sealed class RegenerativeHealthController : Component
{
    private const float DebugDamage = 20;

    private float maxHealth = 100;
    private float playerDPS;

    public required HealthBar HealthBar { get; init; }
    public required HealthRegenRateDisplay DpsDisplay { get; init; }

    /// <summary>Runs on every damage that leaves no health.</summary>
    public Action? OnHealthDepleted { get; set; }

    public float CurrentHealth { get; set; }

    /// <summary>Hit points a second.</summary>
    public float RegenRate { get; set; } = 5;

    public void Initialize(float maxHealth, float regenRate)
    {
        this.maxHealth = CurrentHealth = maxHealth;
        RegenRate = regenRate;
        DpsDisplay.Init(regenRate);
        UpdateHealthBar();
    }

    public void TakeDamage(float damage)
    {
        // The floor makes the test against 0 exact: 20 damage at 15 health gives 0, not -5.
        CurrentHealth = MathF.Max(CurrentHealth - damage, 0);
        UpdateHealthBar();
        if (CurrentHealth == 0)
            InvokeHealthDepletionAction();
    }

    public void SetPlayerDPS(float damagePerSecond) => playerDPS = damagePerSecond;

    public bool IsAlive() => CurrentHealth > 0;

    public bool HasHalfHealth() => CurrentHealth >= maxHealth * 0.5f;

    public void InvokeHealthDepletionAction() => OnHealthDepleted?.Invoke();

    public void UpdateHealthBar() => HealthBar.SetValue(CurrentHealth / maxHealth);

    public void DebugTakeDamage() => TakeDamage(DebugDamage);

    public void DebugHeal()
    {
        CurrentHealth = maxHealth;
        UpdateHealthBar();
    }

    protected override void OnFrame()
    {
        // Equal rates give no growth, and health at 0 stays there until it is set anew.
        if (playerDPS >= RegenRate || !IsAlive())
            return;

        // At rate 5, a frame of 0.1 s adds 0.5, capped at the maximum.
        CurrentHealth = MathF.Min(CurrentHealth + RegenRate * Time.Delta, maxHealth);
        UpdateHealthBar();
    }
}
