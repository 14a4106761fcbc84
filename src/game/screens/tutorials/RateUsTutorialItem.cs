namespace Quillonmoor.Screens;

/// <summary>Asks for a rating, unless the player has given a good one already.</summary>
public sealed class RateUsTutorialItem(int id, NoxMessageType messageType, string[] payloadsPattern, Template template)
    : TutorialItem(id, messageType, payloadsPattern, template)
{
    const int GoodRating = 4;

    public override void Handle(Message message)
    {
        if (Run.Current.Prefs.GetInt(RateUsController.RatingKey) < GoodRating)
            base.Handle(message);
        else
            Waive();
    }
}
