/*
 * Lists skill tags as plain numbers, so one value holds one tag.
 */
namespace Pipstorm.Game;

public enum SkillTags { Call, Fall, Single, Area, Duration, Chain }
