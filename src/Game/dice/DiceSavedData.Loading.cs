/*
 * Rejects a loaded die unless its three face lists hold six entries each, one per face.
 */
namespace Pipstorm.Game;

public sealed partial class DiceSavedData : ILoadedRecord
{
    void ILoadedRecord.OnLoaded()
    {
        if ((FacesBaseValues.Count, FacesBonusValues.Count, FacesChancesToRoll.Count) != (6, 6, 6))
            throw new InvalidDataException("The record cannot be played: a die does not have six faces.");
    }
}
