/*
 * Runs the lobby errands in a fixed order by handing each to a helper that acts through the shared
 * Hands. Run repeats tidying, the current quest's task and the claiming of rewards until no claim
 * succeeds. Then it stocks up for battle, and a build that adapts goes on to Improve.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Tools.Knowledge;

namespace Hollowmere.Tools;

/// <summary>All that the player does in the lobby between two battles. What comes first has the first claim on the gold.</summary>
internal sealed class Errands
{
    private readonly Hands hands;
    private readonly Build build;
    private readonly Packing packing;
    private readonly Outfitting outfitting;
    private readonly Studying studying;
    private readonly Provisioning provisioning;
    private readonly Enchanting enchanting;
    private readonly SpellWork spellWork;

    public Errands(Hands hands, Build build)
    {
        (this.hands, this.build) = (hands, build);
        // Outfitting has to exist before Packing, and Studying before Enchanting and SpellWork,
        // because they are passed on here.
        outfitting = new Outfitting(hands, build);
        packing = new Packing(hands, outfitting);
        studying = new Studying(hands, build);
        provisioning = new Provisioning(hands);
        enchanting = new Enchanting(hands, build, studying);
        spellWork = new SpellWork(hands, studying);
    }

    public void Run(StageDataEntity nextStage)
    {
        do
        {
            packing.Tidy();
            DoWhatTheQuestAsks();
        }
        while (ClaimQuests());

        provisioning.StockUp();
        if (build.Adapts)
            Improve(nextStage);
    }

    private void Improve(StageDataEntity nextStage)
    {
        // While such a quest is current, gold is held back for it: Improve only refreshes the
        // loadout. With no quest at all this is false.
        var isSaving = CurrentQuest?.MissionType is
            QuestMissionType.LearnSpell or QuestMissionType.TryFusion or QuestMissionType.TryEnchant or QuestMissionType.TryAwakening;
        if (!isSaving)
        {
            studying.BuyBooksFor(nextStage);
            outfitting.Shop();
        }
        // Comes after the books, so that new spells can be chosen, and before the spell work,
        // which treats memorized spells differently from the rest.
        studying.MemorizeFor(nextStage);
        if (isSaving)
            return;

        spellWork.AwakenWithSpareGold();
        enchanting.EnchantWithSpareGold();
        spellWork.FuseLeftovers();
        ClaimQuests();
    }

    private void DoWhatTheQuestAsks()
    {
        switch (CurrentQuest)
        {
            case { MissionType: QuestMissionType.LearnSpell } quest:
                studying.Learn(Tables.SpellTemplate.Find(quest.MissionTarget)!);
                break;
            case { MissionType: QuestMissionType.MemorizeSpell }:
                studying.MemorizeFor(Frontier);
                break;
            case { MissionType: QuestMissionType.TryFusion }:
                spellWork.FuseForTheQuest();
                break;
            case { MissionType: QuestMissionType.TryAwakening }:
                spellWork.AwakenForTheQuest();
                break;
            case { MissionType: QuestMissionType.TryEnchant }:
                enchanting.EnchantForTheQuest();
                break;
        }
    }

    private bool ClaimQuests()
    {
        // The list is fixed before the first click, since claiming changes which quests are
        // available.
        var claimable = Tables.QuestTemplate.Entities
            .Where(quest => QuestManager.Instance.QuestCompleteAvailable(quest.Id, quest.Category))
            .ToList();
        claimable.ForEach(hands.Claim);
        // Only a quest that has stopped being claimable counts as claimed. A claim that had no
        // effect would otherwise keep the loop in Run going.
        return claimable.Exists(quest => !QuestManager.Instance.QuestCompleteAvailable(quest.Id, quest.Category));
    }
}
