/*
 * Stores what the server says of the player (levels, tutorial steps, skills, training, lab and
 * name) and refreshes the panels that show it. Data is changed first and panels are redrawn
 * second, since most redraw calls carry no values and have to find the new state in place. A
 * missing panel is skipped, but the data is stored regardless.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.App;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Growth;
using LanternRoad.Client.PlayerPanel;

namespace LanternRoad.Client.Net;

public sealed partial class ConnectServer
{
    private const int DailySkillCount = 5;

    private static void OnLevelUp(Fields message)
    {
        Account.AccountLv = message.Int(1);
        GameManager.Instance?.SetAccountLv();
        ShowRewards("UI_PLAYER_LEVEL_UP_REWARD", RewardsOf(message, from: 2));
        OviManager.Instance.UpdateLevel(Account.AccountLv, Account.nickName ?? "");
    }

    private static void OnVipUp(Fields message)
    {
        Account.AccountVipLv = message.Int(1);
        Account.ExpVip = message.Int(2);
        Modes.PlayerUI.Instance?.Setting_PlayerInfo();
    }

    private static void OnTutorialSteps(Fields message)
    {
        Account.userTutorialStep = [];
        // A message without field 1 leaves the list empty, so HasLearnt is then false for each
        // lesson.
        if (message.Count > 1)
            Account.userTutorialStep.AddRange(message.Parts(1).Ints());
    }

    private static void OnSkill(Fields message)
    {
        var pair = message.Parts(1);
        Account.SetSkill(pair[0], pair.Int(1));
    }

    private static void OnSkillDrawn(Fields message)
    {
        OnSkill(message);
        SkillMaker.Instance?.SetSkillIcon();
        if (PlayerSkillUI.Instance is { } tab)
        {
            tab.DrawSkillIcon();
            // Clicks the selected skill again, so that the tab follows the value just stored.
            tab.OnSkillClick(tab.selectIndex);
        }
    }

    private static void OnDailySkills(Fields message)
    {
        // Fewer than five skills are ignored and the old list stays; of seven, the first five are
        // kept.
        if (message.Parts(1) is not { Count: >= DailySkillCount } skills)
            return;

        Account.DailySkill.Clear();
        Account.DailySkill.AddRange(skills.All.Take(DailySkillCount));
        if (PlayerSkillUI.Instance is { } tab)
        {
            tab.DrawSkillIcon();
            // The selection goes back to the first skill, as an earlier one was made in the list
            // just replaced.
            tab.OnDakilySkillClick(0);
        }
    }

    private static void OnTraining(Fields message)
    {
        var pair = message.Parts(1);
        var training = new TrainingBuffData(pair.Int(0), pair.Int(1));
        // A training already known keeps its object and only gets the new lv.
        if (!Account.TrainingBuffDic.TryAdd(training.index, training))
            Account.TrainingBuffDic[training.index].lv = training.lv;

        TrainingUI.Instance?.Update_Slot_Traning(training.index);
        Modes.PlayerUI.Instance?.Setting_PlayerInfo();
    }

    private static void OnLabLevel(Fields message)
    {
        var pair = message.Parts(1);
        LabDataManager.Instance.SetLabData(pair.Int(0), pair.Int(1));
        if (BuffUI.Instance is { Active: true } lab)
            lab.Refresh();
    }

    private void OnRenamed(Fields message)
    {
        Account.nickName = message[1];
        GameManager.Instance?.SetNickName();
        if (Modes.PlayerUI.Instance is { IsShown: true } panel)
        {
            panel.UpdateNickName();
            panel.Setting_PlayerInfo();
        }

        // Outside the check above, so the role is updated even when the panel is hidden.
        OviManager.Instance.UpdateRole(ServerName, ServerId, Account.UserID, Account.nickName);
    }
}
