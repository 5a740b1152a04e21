/*
 * Puts the names that the tables hold, and those the game builds from them, through the game's own
 * look-ups, so a name passes only where the game itself finds a sprite. Check pairs a table's rows
 * with a column, a look-up and an atlas label, and Sprites turns a null answer into a broken rule.
 * LoadAtlas runs before the first look-up, which needs the atlases in place.
 */
namespace Vantak.Tools;

/// <summary>Every sprite that a table names, or that the game derives from one, is in the atlas in which the game looks for it.</summary>
internal static class SpriteChecks
{
    public static void Check(Faults faults)
    {
        TableSet tables = TableSet.Read();
        GeneralManagement game = GeneralManagement.Instance;
        game.LoadAtlas();

        Sprites(faults.In(tables.Roles), row => row.icon, game.GetPlayerIcon, "player icon");
        Sprites(faults.In(tables.Grades), row => row.icon, game.GetPlayerIcon, "player icon");
        // The name is derived in two steps: the car's classType selects a class row, and that
        // row's own classType is the suffix, so "B" there gives "ico_classB".
        Sprites(faults.In(tables.Cars), row => "ico_class" + tables.Classes[row.classType].classType, game.GetCarClassSprite, "class");

        Sprites(faults.In(tables.Paints), row => row.imgName, game.GetCarComponentSprite, "component");
        Sprites(faults.In(tables.Stickers), row => row.imgName, game.GetCarComponentSprite, "component");
        Sprites(faults.In(tables.Wheels), row => row.imgName, game.GetCarComponentSprite, "component");

        Sprites(faults.In(tables.Modes), row => row.iconMode, game.GetChapterSprite, "chapter");
        Sprites(faults.In(tables.Tracks), row => row.trackPic, game.GetChapterSprite, "chapter");
        Sprites(faults.In(tables.Tracks), row => row.weatherPic, game.GetChapterSprite, "chapter");
        Sprites(faults.In(tables.Levels), row => row.levelIcon, game.GetChapterSprite, "chapter");

        RowRules<TypeInfo.ParamType> types = faults.In(tables.Types)
            .Where(row => TableRules.IsPaid(row.id) || row.id == TypeInfoData.T_ADV);
        Sprites(types, row => game.GetStoreSpriteName(row.id), game.GetStoreSprite, "store");
        // T_N2O must have a store sprite, checked above, but is exempt from having a goods sprite.
        Sprites(types.Where(row => row.id != TypeInfoData.T_N2O), row => game.GetGoodsSpriteName(row.id), game.GetStoreSprite, "store");
        // A shop row may leave img empty; the daily rows below have no such exemption.
        Sprites(faults.In(tables.Shop).Where(row => !string.IsNullOrEmpty(row.img)), row => row.img, game.GetStoreSprite, "store");
        Sprites(faults.In(tables.Daily), row => row.img, game.GetStoreSprite, "store");
        Sprites(faults.In(tables.Parts), row => row.imgName, game.GetStoreSprite, "store");
    }

    private static void Sprites<TRow>(RowRules<TRow> rows, Func<TRow, string?> column, Func<string, Sprite?> lookUp, string atlas) =>
        rows.Names(column, name => lookUp(name) is not null, atlas + " sprite");
}
