namespace Pawvale.Enemy;

/// <summary>A value's name selects the enemy's packaged model and clip table.</summary>
public enum EnemyType { Anglerfish, CaveBlob, Crabby, Eyeball, Gremlin, Cthulhu, Lipsy, MagmaBlob, Salamander, Scarab, Squid }
