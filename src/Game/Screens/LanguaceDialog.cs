using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Platform.Localisation;

namespace SketchArena.Game.Screens;

/// <summary>
/// The language dialog: one toggle per language of the game, made from <see cref="togglePrefab"/> under
/// <see cref="toggleGroup"/> when it opens, the current language's on. Turning an entry on makes its language
/// current; turning one off does nothing. Whether entries exclude each other is the template's grouping.
/// </summary>
public sealed class LanguaceDialog : BasicDialog
{
    /// <summary>One language entry: an active object with a toggle and a label among its descendants.</summary>
    public Template? togglePrefab;

    /// <summary>The object that holds the entries.</summary>
    public Transform? toggleGroup;

    private readonly List<Toggle> toggleList = [];
    private readonly List<string> nameList = [];
    private readonly List<string[]> languaceList;

    public LanguaceDialog()
    {
        languaceList =
        [
            ["English", "English"],
            ["Chinese(Simplified)", "简体中文"],
            ["Chinese(Traditional)", "繁體中文"],
        ];
    }

    /// <summary>Makes the entries, sets them from the current language, then listens: opening changes no language.</summary>
    protected override void Start()
    {
        if (togglePrefab == null || toggleGroup == null)
        {
            Log.Error($"{nameof(LanguaceDialog)} on {Owner.Path} has no entry template or no place for the entries");
            return;
        }
        foreach (var pair in languaceList)
        {
            var entry = SceneObject.Instantiate(togglePrefab);
            if (entry == null)
            {
                continue;
            }
            entry.SetParent(toggleGroup.Owner, keepWorld: true);
            entry.Transform.LocalScale = System.Numerics.Vector3.One;
            if (entry.GetComponentInChildren<Label>() is { } label)
            {
                label.Text = pair[1];
            }
            else
            {
                Log.Error($"Language entry {entry.Path} has no active label; \"{pair[1]}\" is not shown on it");
            }
            var toggle = entry.GetComponent<Toggle>();
            if (toggle == null)
            {
                Log.Error($"Language entry {entry.Path} has no toggle; \"{pair[0]}\" cannot be picked");
                Objects.Destroy(entry);
                continue;
            }
            toggleList.Add(toggle);
            entry.SetActive(true);
            nameList.Add(pair[0]);
        }
        RefreshUI();
        for (var i = 0; i < toggleList.Count; i++)
        {
            var language = nameList[i];
            toggleList[i].OnValueChanged.AddListener(on =>
            {
                if (on)
                {
                    Pick(language);
                }
            });
        }
    }

    /// <summary>Sets each entry on exactly when it is the current language (all off for a language outside the list).</summary>
    public void RefreshUI()
    {
        var k = nameList.IndexOf(Localiser.IsInstalled ? Localiser.CurrentLanguage : "");
        for (var i = 0; i < toggleList.Count; i++)
        {
            toggleList[i].IsOn = i == k;
        }
    }

    public void OnBtnClose() => Close();

    private static void Pick(string language)
    {
        if (!Localiser.IsInstalled)
        {
            Log.Error($"No localisation to switch to {language}");
            return;
        }
        Localiser.CurrentLanguage = language;
    }
}
