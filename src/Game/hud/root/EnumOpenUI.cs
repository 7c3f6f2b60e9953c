namespace sarkol;

/// <summary>The main screens between which the root screen switches.</summary>
public enum EnumOpenUI
{
    StartUI = 1,
    EquipUI = 2,
    SkillUI = 3,
    ShopUI = 4,
    TaskUI = 5,
    BattleUI = 6,
    SkinUI = 7,
}
