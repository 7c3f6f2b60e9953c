/*
 * Sends the player to where a task can be done, going by the go-to type and string parameters of
 * the task's row. Execute picks the branch and hands over to SwitchUI, OpenGiftBag or Fight, which
 * drive the screens held by UISystem. An action or screen number without a case is ignored, and no
 * state is kept between calls.
 */
namespace sarkol;

/// <summary>Carries out a task's go-to action.</summary>
public class Operation : Singleton<Operation>
{
    public void Execute(EnumOperationType type, Dictionary<string, string>? parameters)
    {
        switch (type)
        {
            // A null dictionary, an absent key or text that is not a whole number fails the parse,
            // so no case matches and the call does nothing.
            case EnumOperationType.SWITCH_UI when int.TryParse(parameters?.GetValueOrDefault("UIID"), out var uiid):
                SwitchUI(uiid);
                break;
            case EnumOperationType.OPEN_BAG when int.TryParse(parameters?.GetValueOrDefault("EnumFlyGiftBagType"), out var bag):
                OpenGiftBag((EnumFlyGiftBagType)bag);
                break;
            case EnumOperationType.FIGHT:
                Fight();
                break;
        }
    }

    public void SwitchUI(int uiid)
    {
        switch (uiid)
        {
            case UIID.MAIN_UI:
                UISystem.assetsui.OnMissionBtnClick(true);
                break;
            case UIID.EQUIP_UI:
                UISystem.assetsui.OnEquipBtnClick();
                break;
            case UIID.SKILL_UI:
                UISystem.assetsui.OnSkillBtnClick();
                break;
            case UIID.SKIN_UI:
                UISystem.assetsui.OnActorBtnClick();
                break;
            case UIID.CHALLENGE_UI:
                // The way back is handed over as a callback, since the choice between the two ways
                // of showing the tasks has to be made on return, not now.
                UISystem.challengeui.Show(ReturnToTasks);
                break;
            case UIID.STORE_UI:
                UISystem.mainui.ShowStoreUI();
                break;
        }
    }

    public void OpenGiftBag(EnumFlyGiftBagType type)
    {
        UISystem.assetsui.OnMissionBtnClick(true);
        if (UISystem.messageui.OnCheckGiftBag())
        {
            UISystem.giftBagPanel.OpenBag();
        }
    }

    public void Fight()
    {
        UISystem.taskui.Close();
        Game.instance.StartPlay();
    }

    // The root screen still has the tasks on record, unless a challenge battle was fought in between.
    private static void ReturnToTasks()
    {
        if (UISystem.mainui.nowOpenUI == EnumOpenUI.TaskUI)
        {
            UISystem.taskui.Open();
        }
        else
        {
            UISystem.mainui.ShowTaskUI();
        }
    }
}
