/*
 * Names the refusals that ErrorMessagesManager logs by member name, so a rename changes the log.
 */
namespace Pipstorm.Game;

public enum ErrorMessages
{
    OrbWhileEquipped,
    EquipWhileDiceRolling,
    CannotDestroyLastDice,
    CannotUseOrbOnThisItem,
    NoSpaceInInventory,
}
