namespace Pawvale.Variants;

/// <summary>The game's A/B tests, by their id in the app configuration.</summary>
public enum AbTest { None, Progression, IslandDefence }

public enum ProgressionTestVariant { NoEnemiesProgression = 1, WithEnemiesProgression }

public enum IslandDefenceTestVariant { WithoutIslandDefence = 1, WithIslandDefence }
