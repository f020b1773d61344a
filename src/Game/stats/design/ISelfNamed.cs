namespace Pipstorm.Game;

/// <summary>A design record whose name follows from its fields. It may not refer to other records.</summary>
public interface ISelfNamed
{
    string OwnName();
}
