using LanternRoad.Client.App;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Collection;

// The summon's cards, for a hero made from pieces or the heroes that tale scraps called.
public sealed partial class InvenUI
{
    private const int PieceCardGrade = 4;
    private const int CardsPerRow = 5;
    private const float CardGap = 22;

    // The cards of several heroes, five to a row, each row centred on the cards that it shows.
    private Row[] cardRows = [];

    public Control cardBlockObj { get; private set; } = null!;
    public Widget oneCharacterObj { get; private set; } = null!;
    public Widget manyCharacterObj { get; private set; } = null!;
    public GachaCard gachaCard { get; } = new();
    public GachaCard[] gachaCardList { get; } = [.. Enumerable.Range(0, MostRandomPieces / needRandomPieceCount).Select(_ => new GachaCard())];
    public int manyGachaCount { get; private set; }

    /// <summary>The server has made the hero, who is in the roster already.</summary>
    public void CompleteMakeHero(int heroId)
    {
        TakeBackKey();
        manyCharacterObj.Active = false;
        oneCharacterObj.Active = true;
        cardBlockObj.Active = true;
        gachaCard.SetData(heroId, false, 0);
        Start(RevealOne());
    }

    /// <summary>The heroes that tale scraps called, each with the pieces or soul stones that came in its place, or 0.</summary>
    public void CompeleteUsePiece(IReadOnlyList<int> heroIds, IReadOnlyList<int> counts)
    {
        TakeBackKey();
        manyCharacterObj.Active = true;
        oneCharacterObj.Active = false;
        manyGachaCount = Math.Min(heroIds.Count, gachaCardList.Length);
        foreach (var card in gachaCardList)
            card.Active = false;
        foreach (var (row, cards) in cardRows.Index())
            cards.Active = row * CardsPerRow < manyGachaCount;

        for (int i = 0; i < manyGachaCount; i++)
        {
            var card = gachaCardList[i];
            card.Active = true;
            int count = counts[i];
            if (count != 0 && (GD.Character.Get(heroIds[i])?.grade ?? 0) < PieceCardGrade)
                card.SetData(heroIds[i], count);
            else
                card.SetData(heroIds[i], count != 0, count);
        }

        cardBlockObj.Active = true;
        Start(RevealMany());
    }

    /// <summary>A tap on the cards, or the back key: they go once the last has finished turning.</summary>
    public void OnClickCardBg()
    {
        var last = oneCharacterObj.Active ? gachaCard : manyGachaCount > 0 ? gachaCardList[manyGachaCount - 1] : gachaCard;
        if (!last.GetIsStartShow() || last.GetIsShowing())
            return;

        cardBlockObj.Active = false;
        SceneChanger.Instance.RemoveBackKeyEvent(OnClickCardBg);
        SceneChanger.Instance.AddBackKeyEvent(CloseUI);
    }

    private Widget BuildCards()
    {
        gachaCard.Scale = new Vector2(1.35f);
        oneCharacterObj = new Widget { gachaCard.At(Anchor.Center, y: -10) }.Named(nameof(oneCharacterObj)).Hidden();
        cardRows = [.. gachaCardList.Chunk(CardsPerRow).Select(cards => new Row(CardGap, justify: 0.5f) { cards })];
        manyCharacterObj = new Column(CardGap) { cardRows }.At(Anchor.Center, y: -14).Named(nameof(manyCharacterObj)).Hidden();
        cardBlockObj = new Control(OnClickCardBg)
        {
            oneCharacterObj,
            manyCharacterObj,
            Label.For("UI_INVENTORY_CARD_CLOSE", Theme.OnScenery with { Size = 18 }, Anchor.Center).OnOneLine().Sized(600, 30).At(Anchor.Bottom, y: 24),
        };
        cardBlockObj.Fill = Theme.Night.WithAlpha(0.86f);
        return new Canvas(order: CanvasOrder.Popup) { cardBlockObj.At(Anchor.Fill).Named(nameof(cardBlockObj)).Hidden() };
    }

    private void TakeBackKey()
    {
        SceneChanger.Instance.RemoveBackKeyEvent(CloseUI);
        SceneChanger.Instance.RemoveBackKeyEvent(OnClickCardBg);
        SceneChanger.Instance.AddBackKeyEvent(OnClickCardBg);
    }

    private IEnumerable<Wait> RevealOne()
    {
        yield return Wait.Seconds(0.5f);
        gachaCard.ShowAnimation();
        gachaCard.ShowFadeEffect();
    }

    private IEnumerable<Wait> RevealMany()
    {
        yield return Wait.Seconds(0.5f);
        var shown = gachaCardList.Where(card => card.Active).ToList();
        foreach (var card in shown)
        {
            card.ShowAnimation();
            yield return Wait.Seconds(0.1f);
        }

        foreach (var card in shown)
            card.ShowFadeEffect();
    }
}
