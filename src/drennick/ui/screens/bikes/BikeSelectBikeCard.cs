/*
 * Shows one bike as a pressable card in the selection's row. The template builds the tree and
 * fills the public fields; the screen copies it for each bike and calls Set, which must come
 * before Refresh because that reads the bike's record. Afterwards Refresh rereads ownership and
 * level from the user, while Select changes only the highlight.
 */
using Core.Resource;
using static Layout;

/// <summary>One bike in the selection's row: its picture and name, its level, and whether it is owned or locked.</summary>
public sealed class BikeSelectBikeCard : Component
{
    public const float Width = 152, Height = 112;

    /// <summary>
    /// A selected card grows by 15.2 in width, just under the gap of 16 between cards in the row.
    /// </summary>
    const float SelectedScale = 1.1f, ScaleSeconds = 0.3f;

    /// <summary>The bike's picture, and the silhouette that covers it while it is locked.</summary>
    public UiImage icon = null!, icon2 = null!;

    public UiText txtName = null!, txtUnlockLevel = null!;
    public SceneObject goLocked = null!, goUnlockLevel = null!, goSelected = null!, goOwned = null!;
    public ButtonExt btnSelect = null!;

    BikeData data = null!;

    public eBike BikeType { get; private set; }

    public static BikeSelectBikeCard Template() => Widget<BikeSelectBikeCard>(card =>
    [
        card.btnSelect = Button(
            Shape("plate", Theme.Control),
            Shape("fade_up", Theme.Ink).Fill(2, 24, 2, 2),
            Glow(Theme.Text.WithAlpha(0.3f)).Fill(bottom: 16),
            Shape("plate_edge", Theme.Edge),
            card.icon = Side(),
            card.goLocked = Group(card.icon2 = Side().Tinted(Theme.Ink.WithAlpha(0.45f)),
                Icon("lock", 20).At(Anchor.TopRight, -6, -6)).Object,
            card.goOwned = Icon("tick", 20).Tinted(Theme.Good).At(Anchor.TopRight, -6, -6).Object,
            card.goUnlockLevel = Row(gap: 2, Icon("xp", 18), card.txtUnlockLevel = Value(Theme.Smallest).Shadowed())
                .At(Anchor.TopLeft, 5, -3).Object,
            card.txtName = Value(Theme.Small).Capitals().Across(Anchor.Bottom, height: 26, y: 3, left: 4, right: 4),
            card.goSelected = Shape("plate_frame", Theme.Accent).Fill(-2, -2, -2, -2).Object),
    ]).Sized(Width, Height);

    public void Set(eBike bike, Action<eBike, bool> onSelect)
    {
        BikeType = bike;
        data = DataBase.Instance.GetData<BikeData>((int)bike)!;
        icon.Sprite = icon2.Sprite = AssetManager.LoadAsset<Sprite>(data.PicSide);
        txtName.Text = data.Name;
        // A pressed card passes false for scrolling, since it is already in view and the row need
        // not move under the pointer.
        btnSelect.Click = () => onSelect(bike, false);
        Refresh();
    }

    public void Refresh()
    {
        var isOwned = User.IsBikeOwned(BikeType);
        goUnlockLevel.SetActive(data.UnlockLevel > 0);
        txtUnlockLevel.Text = $"{data.UnlockLevel}";
        // The index counts one behind the level: for unlock level 5, index 3 gives 4 and stays
        // locked, index 4 gives 5 and opens. An owned bike shows no lock whatever its level.
        goLocked.SetActive(!isOwned && User.MissionLevelIndex + 1 < data.UnlockLevel);
        goOwned.SetActive(isOwned);
    }

    public void Select(bool b)
    {
        // The screen selects or deselects its cards on every refresh, so a scaling still under way
        // is ended before the next one starts.
        Tween.Kill(Transform);
        Tween.Scale(Transform, new Vector3(b ? SelectedScale : 1), ScaleSeconds);
        goSelected.SetActive(b);
    }

    /// <summary>
    /// Picture and silhouette share these insets, so the dark copy covers the bike exactly.
    /// </summary>
    static UiImage Side() => Picture().Fill(left: 12, top: 8, right: 12, bottom: 24);
}
