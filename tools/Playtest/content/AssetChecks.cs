namespace Pipstorm.Playtest;

/// <summary>Pictures, sounds and pool templates that are named by plain strings exist.</summary>
public static class AssetChecks
{
    public static IEnumerable<Finding> Check(SourceCode code) =>
    [
        .. code.FirstArguments(@"Sprite\.Load|new SpriteNode|new Image").Where(use => !Sprite.Exists(use.Argument))
            .Select(use => new Finding(use.File, "", $"there is no picture \"{use.Argument}\"")),
        .. CheckTemplates(code),
    ];

    /// <summary>A sound is a recipe under content/sounds; any other template is a picture or is known to the code.</summary>
    private static IEnumerable<Finding> CheckTemplates(SourceCode code)
    {
        foreach (var field in typeof(ProjectileInfo).GetFields().Where(field => field.Name.EndsWith("Template")))
        {
            var isSound = field.Name.Contains("Sound");
            foreach (var projectile in DatabaseManager.ProjectileList)
            {
                if (field.GetValue(projectile) is not string name)
                    continue;
                if (isSound ? !SoundTemplate.All.ContainsKey(name) : !Sprite.Exists(name) && !code.Words.Contains(name))
                    yield return projectile.Fault(field.Name, $"there is no {(isSound ? "sound" : "template")} \"{name}\"");
            }
        }
    }
}
