/*
 * Runs the content rules over the shipped assets, once as they are and once with files
 * deliberately broken. The first test expects an empty error list. The second lays its faulty
 * files over the shipped ones, makes a single run and looks for each expected message at the start
 * of some reported error. Both go through `ContentCheck.Run` with the full rule set, so a new rule
 * is applied to the shipped content as soon as it joins that set.
 */
using Hollowmere.Tools;

namespace Hollowmere.Tests;

public sealed class ContentCheckTests
{
    private const string TextHeader = "Key,ko,en,ja,zh-Hans,zh-Hant\n";

    [Fact]
    public void The_shipped_content_is_sound()
    {
        // This needs no started game, because the rules work on the assets alone.
        var errors = ContentCheck.Run(GameDriver.ShippedAssets, ContentCheck.AllRules);

        // The errors are joined into the failure message, so a failing run lists them all instead
        // of just their number.
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    [Fact]
    public void Every_fault_is_reported_at_once_with_its_place()
    {
        (string File, string Text, string[] Errors)[] cases =
        [
            ("tables/ExpData.csv", "Level,RequiredExp\n1,ten\n\n1,5\n2\n",
                ["(2,2): RequiredExp: expected a whole number, found 'ten'", "(4,1): Level: expected a new key",
                    "(5,1): expected 2 cells"]),
            ("tables/MenuUnlockData.csv", "Menu,UnlockQuest\n3,Nothing\n",
                ["(2,1): Menu: expected one of Inventory,", "(2,2): UnlockQuest: expected a StringId of QuestData"]),
            ("tables/RandomBoxData.csv", "RandomBox,Item,QuantityMin,QuantityMax,Weight\nDailyFreeBox,Gold,5,2,1\n",
                ["(1,5): expected one of the columns", "(1,1): expected the header", "(2,3): QuantityMin: expected no more than"]),
            ("tables/ItemData.csv", "Id,StringId,Icon\n1,Pebble,Pebble\n",
                ["(1,1): expected a row 'Gold'", "(2,2): StringId: expected a key of text/ItemName",
                    "(2,3): Icon: expected a picture", "(2,2): StringId: expected an item that a shop",
                    "(1,1): expected a row that uses the ItemType Sword"]),
            ("tables/QuestData.csv", "Id,StringId\n1,Orphan\n", ["(2,2): StringId: expected a quest that an EnterLobby row picks up"]),
            ("tables/CharacterData.csv", "Id,StringId,Prefab\n1,Toad,BogToad\n2,Twin,BogToad\n3,Gear,VillagerGear\n",
                ["(3,4): Prefab: expected a picture that no earlier row shows", "(4,4): Prefab: expected a sheet under Units/"]),
            ("tables/StageData.csv", "Id,StringId,Background\n1,Moon,Moon\n", ["(2,3): Background: expected a template"]),
            ("tables/SpellData.csv", "Id,StringId,Type\n1,Fizzle,Bolt\n", ["(2,6): Type: expected a row in this type's table"]),
            ("tables/GameEventData.csv", "TriggerType,TriggerValue\nDialogEnd,Unsaid\n", ["(2,2): TriggerValue: expected a value"]),
            ("tables/DungeonSpireFloorData.csv", "Id,FloorRange\n1,1..9\n", ["(2,2): FloorRange: expected floors"]),
            ("text/Sample.csv", TextHeader + "HI,{who},{name},,{name}🦀,{name}\n",
                ["(2,2): ko: expected the variables", "(2,4): ja: expected a text", "(2,5): zh-Hans: expected characters"]),
            ("art/Sample.pix", "size 1 1\nwobble\n", ["(2,"]),
            ("art/Spare.pix", "size 1 1\npicture Unloved\n|B\n", ["(1,1): expected the code, a table or a template to use"]),
            ("templates/VFX/Unloved.json", "{}", ["(1,1): expected the code, a table or a template to use"]),
            ("templates/Sample.json", """{ "NoSuchComponent": {} }""", ["(1,"]),
            ("settings.json", """{ "AnchorUrls": [], "SaveKeyPartA": "abc", "SaveKeyPartB": "" }""", ["(1,1): SaveKeyPartA"]),
        ];
        // The files are replaced together, and the rest of the shipped content stays in place for
        // rules that look across files. Each file may appear in one case only, because
        // `ToDictionary` throws on a repeated key; a further fault in the same file belongs in
        // that case's text.
        var content = GameDriver.ShippedAssets.With(cases.ToDictionary(broken => broken.File, broken => broken.Text));

        var report = ContentCheck.Run(content, ContentCheck.AllRules).Select(error => error.ToString()).ToList();

        var expected = cases.SelectMany(broken => broken.Errors.Select(error => broken.File + error));
        // Only the start of a message is compared, so an expectation may stop before wording that
        // is likely to change. Errors beyond the expected ones do not fail the test.
        Assert.All(expected, start => Assert.True(report.Exists(error => error.StartsWith(start)), "Not reported."));
    }
}
