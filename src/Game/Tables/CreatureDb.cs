using SketchArena.Engine;

namespace SketchArena.Game.Tables;

/// <summary>
/// One creature row. One content key serves as <see cref="Name"/>, <see cref="Icon"/> and
/// <see cref="Mesh"/>. The fighting columns are carried for completeness; the battle takes each
/// creature's tuning from its model template.
/// </summary>
public sealed class CreatureDb(
    int Id,
    string Name,
    string Icon,
    string Mesh,
    float Speed,
    float AtkDistation,
    IReadOnlyList<float> AtkDisRange,
    IReadOnlyList<float> AtkSpaceRange,
    IReadOnlyList<float> SiteDisRange,
    IReadOnlyList<float> SiteSpaceRange)
{
    /// <summary>The row's id, equal to its position in <see cref="CreatureConf.list"/>.</summary>
    public int Id { get; } = Id;

    /// <summary>Label shown in the developer pickers.</summary>
    public string Name { get; } = Name;

    /// <summary>Key of the icon sprite ("Creature/Icon/" + key) and of the icon outline.</summary>
    public string Icon { get; } = Icon;

    /// <summary>Key of the model template ("Creature/Mesh/" + key).</summary>
    public string Mesh { get; } = Mesh;

    public float Speed { get; } = Speed;

    public float AtkDistation { get; } = AtkDistation;

    /// <summary>Lower and upper bound.</summary>
    public IReadOnlyList<float> AtkDisRange { get; } = AtkDisRange;

    public IReadOnlyList<float> AtkSpaceRange { get; } = AtkSpaceRange;

    public IReadOnlyList<float> SiteDisRange { get; } = SiteDisRange;

    public IReadOnlyList<float> SiteSpaceRange { get; } = SiteSpaceRange;

    /// <summary>A fresh draw within <see cref="AtkDisRange"/>, both bounds included.</summary>
    public float AtkDis => Draw(AtkDisRange);

    public float AtkSpace => Draw(AtkSpaceRange);

    public float SiteDis => Draw(SiteDisRange);

    public float SiteSpace => Draw(SiteSpaceRange);

    private static float Draw(IReadOnlyList<float> range) => Rng.Range(range[0], range[1]);
}
