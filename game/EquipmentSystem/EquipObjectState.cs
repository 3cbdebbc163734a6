/*
 * Keys under which EquipObjectStateHandler registers an item's states.
 */
namespace Pawvale.EquipmentSystem;

public enum EquipObjectState { None, Idle, Move }
