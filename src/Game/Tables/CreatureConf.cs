using SketchArena.Game.Framework;
using SketchArena.Game.Gameplay;

namespace SketchArena.Game.Tables;

/// <summary>
/// The creature table, index = id. Row 0 is an empty placeholder that keeps index and id equal and
/// that no random choice returns.
/// </summary>
public static class CreatureConf
{
    private static readonly string[] Keys =
    [
        "Bat", "Bee", "BioMonster", "Bird", "Buffalo", "Chick", "Chicken", "Cobra", "Crocodile", "Dinosaur",
        "Dog", "Dragon", "Eagle", "Elephant", "Hydra", "Pig", "Rhinoceros", "Scorpion", "Shark", "Sheep",
        "Slime", "Spider", "Toad", "Turtle", "KillerWhale", "GiantSquid", "Venom", "Hippo", "SharkPrickle", "Tanystropheus",
        "BoBi", "Freddy", "Huggy", "Mommy", "Thanos", "Titan", "Giraffe", "Lu1", "Lu2", "BlackWidow",
        "Gangtiexia", "Girl02", "LingFox", "Lufei", "Qiaoba", "SpiderMan", "Suolong", "Pikaqiu", "RainbowPony", "Sad_Frog",
        "Tiger", "Wonder_Woman", "Lion", "Mieba", "BikaQiu", "Zhipianren", "Zombie", "ZombieBoy", "ZombieGirl", "Rainbow_Blue",
        "Rainbow_Green", "Rainbow_Red", "Rainbow_Yellow", "Beauty_01", "Beauty_02", "Beauty_03", "Beauty_04", "Beauty_05", "BalloonMan", "Duck",
        "FieryDragon", "Labcoatguy", "Mermaid", "Gui", "Ghost", "Nanguaren", "Pumpkin", "Sishen", "Nvwu", "F",
        "Roblox1", "Roblox2", "Roblox3", "Roblox4", "Daxiang", "Fashi", "Nvzhanshi", "Shengdanlaoren", "Shengdanlu", "Letter_D",
        "Letter_E", "Letter_I", "Letter_M", "Letter_N", "Letter_R", "Melee_04",
    ];

    /// <summary>Attack distances other than the usual 2, by id.</summary>
    private static readonly Dictionary<int, float> AtkDistationById = new()
    {
        [3] = 4,
        [5] = 5,
        [8] = 3,
        [9] = 4,
        [10] = 4,
        [12] = 4,
        [13] = 5,
        [14] = 4,
        [16] = 3,
        [17] = 4,
        [19] = 4,
        [22] = 4,
    };

    /// <summary>Ids kept out of random choices outside developer mode.</summary>
    private static readonly int[] DeveloperOnlyIds = [54, 55];

    /// <summary>The 97 rows; <c>list[id].Id == id</c>.</summary>
    public static IReadOnlyList<CreatureDb> list { get; } = Array.AsReadOnly(BuildRows());

    /// <summary>Ids 1 to 96, ascending.</summary>
    public static IReadOnlyList<int> allIdList { get; } = Array.AsReadOnly(Enumerable.Range(1, Keys.Length).ToArray());

    /// <summary>The ids of <see cref="allIdList"/> without 54 and 55.</summary>
    public static IReadOnlyList<int> checkIdList { get; } = Array.AsReadOnly(allIdList.Except(DeveloperOnlyIds).ToArray());

    /// <summary>The ids random choices draw from: all of them in developer mode, else <see cref="checkIdList"/>. Follows the flag at every read.</summary>
    public static IReadOnlyList<int> idList => GameManager.I.IsPld ? allIdList : checkIdList;

    /// <summary>
    /// A uniformly drawn id of <see cref="idList"/> that <paramref name="diff"/> does not hold (null or
    /// empty excludes nothing). When the exclusion would leave nothing, draws from the whole list.
    /// </summary>
    public static int GetRandomId(IReadOnlyList<int>? diff = null)
    {
        var ids = idList;
        IReadOnlyList<int> candidates = diff is { Count: > 0 } ? ArrayUtil.Diff(ids, diff) : ids;
        return ArrayUtil.Random(candidates.Count > 0 ? candidates : ids);
    }

    private static CreatureDb[] BuildRows()
    {
        var rows = new CreatureDb[Keys.Length + 1];
        rows[0] = new CreatureDb(0, "", "", "", 2, 2, [0, 0], [0, 0], [0, 0], [0, 0]);
        for (var id = 1; id < rows.Length; id++)
        {
            var key = Keys[id - 1];
            var atkDistation = AtkDistationById.GetValueOrDefault(id, 2);
            rows[id] = new CreatureDb(id, key, key, key, 2, atkDistation, [0.2f, 0.4f], [2, 3], [0.6f, 1], [1, 2]);
        }
        return rows;
    }
}
