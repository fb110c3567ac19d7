/*
 * Builds the object trees of the two info windows and of the chain cells, storing each widget in
 * the view field through which it is later filled. Chain gives its window's spawner the templates
 * from CellTemplates, and the spawner makes cells from them on refresh; Cat has one fixed cell and
 * two skin spawners instead. Each cell factory first creates its view with the details peculiar to
 * it, then hands both to Cell, which adds the shared picture, name, level tag and arrows.
 */
namespace Lumvane.Core.MergeViews;

/// <summary>The windows behind the info button, and a cell for each style of chain.</summary>
static class ChainInfoLayouts
{
    const float CellWidth = 844;
    const float PictureSize = 132;
    /// <summary>
    /// Serves both as the spacing of the list and as the base of the arrow's offset in Cell, so the
    /// arrow stays in the gap when this changes.
    /// </summary>
    const float CellGap = 20;

    [Template("MergeInfoWindow")]
    static MergeInfoWindow Chain() => Kit.Dialog<MergeInfoWindow>(null, window =>
    {
        var cells = Kit.Column(CellGap).Named("Cells");
        // The first cell belongs at the bottom, since MergeInfoWindow scrolls on the basis that
        // the chain climbs from there.
        cells.Require<ColumnLayout>().Reversed = true;
        var list = Kit.List(cells);
        cells.Docked(Anchor.Top).Sized(MergeChainCellSpawner.ListWidth, 0);
        (window.chainName, window.list, window.maxListHeight) = (Kit.TitleOf(window), list.View, 1290);
        // The spawner sits on the very column that it fills and destroys all of that column's
        // children before each refresh, so nothing permanent may be placed among the cells.
        window.mergeChainCellSpawner = cells.Add(new MergeChainCellSpawner { Container = cells, infoTemplates = CellTemplates() });
        var banner = Kit.Banner(Theme.Dusk, window.portrait = Kit.Icon(null, 170), window.chainDescription = Kit.Outlined(size: 32));
        return Kit.Column(6, banner.Fixed(CellWidth, 196), list);
    }, Theme.WideDialogWidth);

    [Template("BastetInfoWindow")]
    static BastetInfoWindow Cat() => Kit.Dialog<BastetInfoWindow>(null, window =>
    {
        (window.availableDescription, window.unavailableDescription) = ("info/skins-open", "info/skins-locked");
        window.chainName = Kit.TitleOf(window);
        var cell = window.bastetInfoCellView = new BastetInfoCellView
        {
            skeletonAnimated = Kit.Creature(230),
            description = Kit.Outlined(),
            mergeItemProperties = ItemPropertyLayouts.Rows(3).Aligned(Anchor.Center),
        };
        cell.With(new ColumnLayout { Spacing = 22 }).Wide()
            .Holding(Kit.Banner(Theme.Magic, cell.skeletonAnimated, cell.description).Fixed(-1, 260), cell.mergeItemProperties);
        return Kit.Column(
            22,
            cell,
            window.skinsDescription = Kit.Paragraph(size: Theme.LabelSize),
            window._bastetSkinSpawner = SkinLayouts.CatSkins(),
            window._bastetSkinBonusViewSpawner = SkinLayouts.CatBonuses()).Padded(new Padding(14, 0));
    }, Theme.WideDialogWidth);

    /// <summary>
    /// MergeChainCellSpawner looks styles up by index, so a style that a chain uses but that is
    /// absent here throws. The DamageCover entry must yield a MergeDamageCoverView, because the
    /// spawner casts to it. Giga is chosen per item, whatever the style of its chain.
    /// </summary>
    static Dictionary<ChainInfoStyle, Template> CellTemplates() => new()
    {
        [ChainInfoStyle.Source] = Template.Of(SourceCell),
        [ChainInfoStyle.Consumable] = Template.Of(ConsumableCell),
        [ChainInfoStyle.Item] = Template.Of(ItemCell),
        [ChainInfoStyle.Pool] = Template.Of(PoolCell),
        [ChainInfoStyle.AdsCover] = Template.Of(AdsCoverCell),
        [ChainInfoStyle.DamageCover] = Template.Of(DamageCoverCell),
        [ChainInfoStyle.Dropper] = Template.Of(DropperCell),
        [ChainInfoStyle.Giga] = Template.Of(GigaCell),
    };

    static MergeItemInfoCellView ItemCell() => WithProperties(Theme.Secondary);

    static MergeItemInfoCellView ConsumableCell() => WithProperties(Theme.Experience);

    static MergeItemInfoCellView WithProperties(Tone tone)
    {
        // The same rows object goes into the field and into the tree; a second call to Rows would
        // leave the view filling rows that are not on the card.
        var cell = new MergeItemInfoCellView { mergeItemProperties = ItemPropertyLayouts.Rows(3) };
        return Cell(cell, tone, null, cell.mergeItemProperties);
    }

    static MergeGigaInfoCellView GigaCell()
    {
        var cell = new MergeGigaInfoCellView { mergeItemProperties = ItemPropertyLayouts.Rows(3), bonusDesc = Note(null) };
        return Cell(cell, Theme.Gold, null, cell.bonusDesc, cell.mergeItemProperties);
    }

    static MergeSourceInfoCellView SourceCell()
    {
        var cell = new MergeSourceInfoCellView { cost = ItemPropertyLayouts.Row(), costFormatTerm = "info/cost-format" };
        return Cell(cell, Theme.Magic, cell.cost, Yield(cell));
    }

    static MergeDropperInfoCellView DropperCell()
    {
        var cell = new MergeDropperInfoCellView();
        return Cell(cell, Theme.Confirm, null, Yield(cell));
    }

    static MergeItemPoolView PoolCell()
    {
        var cell = new MergeItemPoolView { itemCapacityProperty = ItemPropertyLayouts.Capacity() };
        return Cell(cell, Theme.Experience, null, cell.itemCapacityProperty.Fixed(360, -1));
    }

    static MergeAdsCoverView AdsCoverCell()
    {
        // The row must start inactive: ShowWorthOf only ever switches it on, and returns early for
        // a cover that pays neither gold nor experience.
        var cell = new MergeAdsCoverView { itemPropertyView = ItemPropertyLayouts.Row().Inactive() };
        return Cell(cell, Theme.Gem, cell.itemPropertyView, Note("info/cover-paid"));
    }

    static MergeDamageCoverView DamageCoverCell()
    {
        // Inactive for the same reason as in the ads cover: only a gold or experience payment
        // brings the row up.
        var cell = new MergeDamageCoverView { fusionInfoView = ItemPropertyLayouts.Row().Inactive() };
        return Cell(cell, Theme.Alert, cell.fusionInfoView, Note("info/cover-hides"), Yield(cell));
    }

    static Label Note(string? term) => Kit.Hint(term).Aligned(TextAlignment.Left);

    /// <summary>
    /// Prepares the cell to list its yield: the template for one entry, the format of its chance,
    /// and the grid that is to hold the entries. The grid is stored and returned in one step, so
    /// the caller places the same object that the cell fills.
    /// </summary>
    static SceneObject Yield(YieldInfoCellView cell)
    {
        (cell.propertyTemplate, cell.propertyFormatTerm) = (Template.Of(ItemPropertyLayouts.Chance), "info/chance-format");
        return cell.propertyParent = Kit.Grid(6, 98, 110, 8).Aligned(Anchor.TopLeft).Wide();
    }

    /// <summary>A card with the picture on the left and, beside it, the level, the name and one thing more over the details.</summary>
    static T Cell<T>(T cell, Tone tone, ISceneNode? besideName, params IEnumerable<ISceneNode> details) where T : MergeInfoCellView
    {
        (cell.hiddenIconMaterial, cell.hiddenNameTerm) = (Shading.Silhouette(Theme.Ink.WithAlpha(0.8f)), "info/undiscovered");
        cell.iconParent = cell.icon = Kit.Icon(null, PictureSize - 4);
        cell.skeletonAnimated = Kit.Creature(PictureSize - 4);
        cell.itemName = Kit.Text().Aligned(TextAlignment.Left).Fixed(-1, 46).Wide();
        // Centred under the picture and half way into the gap: 16 of card padding plus 132 / 2
        // gives 82 across, and -20 / 2 gives -10 down.
        cell.bottomArrow = Kit.Icon(Glyphs.Arrow, 54).Floating().At(Anchor.BottomLeft, 16 + PictureSize / 2, -CellGap / 2);
        cell.bottomArrow.Angle = 90;
        // The order counts, as the tree below picks them by index: the first is a highlight
        // stretched over the whole card, the second the moving pointer inside the picture frame.
        cell.pointerArrows = [Kit.Surface(Surfaces.Card(Theme.Claimable)).Floating().Stretched(), Pointer()];

        // Stays null for a view without a level, and the title row takes the null just as it does
        // an absent besideName. The test is on the view's class: a MergeItemPoolView gets a tag, a
        // MergeAdsCoverView none.
        CaptionedWidget? tag = null;
        if (cell is LevelledInfoCellView levelled)
        {
            tag = Kit.Tag(Theme.Frame, 146, size: 22);
            (levelled.levelTag, levelled.level, levelled.levelFormatTerm) = (tag, tag.Caption, "common/level");
        }

        return cell.Named("Cell").Fixed(CellWidth, -1)
            .With(new Image { Sprite = Surfaces.Card(Theme.Card) }, new RowLayout { Spacing = 26, Padding = new Padding(16, 16, 12, 22) })
            .Holding(
                cell.pointerArrows[0],
                Kit.Surface(Surfaces.Showcase(tone), cell.icon, cell.skeletonAnimated, cell.pointerArrows[1])
                    .Fixed(PictureSize, PictureSize),
                Kit.Column(6, [Kit.Row(12, tag, cell.itemName, besideName).Wide(), .. details]).Aligned(Anchor.Left).Wide(),
                cell.bottomArrow);
    }

    static SceneObject Pointer()
    {
        var arrow = Kit.Icon(Glyphs.Right, 44);
        // The second move starts at 0.5, when the first ends, and returns to -4, so the one-second
        // loop repeats without a jump.
        var nudge = new TweenAnimator().MoveX(arrow, -4, 6, 0.5f, Ease.OutQuad).MoveX(arrow, 6, -4, 0.5f, Ease.InQuad, at: 0.5f);
        return Kit.Box(arrow).Named("Pointer").At(Anchor.Left, -6).With(nudge.Looping().PlayingAtOnce());
    }
}
