namespace Quorvel.Backend;

/// <summary>Buying, levelling and equipping pets.</summary>
internal static class PetFunctions
{
    public static string CreateUserPet(Call call) => BuyLevel(call, isFirst: true);

    public static string LevelupUserPet(Call call) => BuyLevel(call, isFirst: false);

    public static string EquipWithPet(Call call)
    {
        var slot = call.Body.Whole("Type", (int)PetType.D);
        var pet = call.Body.RowOrNone("Id", call.Design.Pets);
        if (pet is not null && ((int)pet.Type != slot || !call.Account.PetLevels.ContainsKey(pet.Id)))
            return Reply.Refused;

        call.Account.EquippedPets[slot] = pet?.Id ?? 0;
        return Reply.Success;
    }

    private static string BuyLevel(Call call, bool isFirst)
    {
        var pet = call.Body.Row("Id", call.Design.Pets);
        var level = call.Account.PetLevels.GetValueOrDefault(pet.Id);
        var isOffered = isFirst ? level == 0 : level > 0 && level < pet.MaxLevel;
        var price = PetCosts.Cost(pet.CostType, pet.Cost, call.Player.PetDiscount);
        if (!isOffered || !call.Player.TryPay(PetCosts.PaymentItemOf(pet.CostType), price))
            return Reply.Refused;

        call.Account.PetLevels[pet.Id] = level + 1;
        return Reply.Success;
    }
}
