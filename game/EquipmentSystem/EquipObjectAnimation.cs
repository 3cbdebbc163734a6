/*
 * Keys that pair an item's clips with its animator's calls.
 */
namespace Pawvale.EquipmentSystem;

public enum EquipObjectAnimation { None, Idle, Move }
