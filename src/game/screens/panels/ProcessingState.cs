namespace Quillonmoor.Screens;

/// <summary>A state that waits for something, and gives up after some seconds.</summary>
public sealed class ProcessingState(int countDown, Label countDownText, Node failState) : MachineState
{
    protected override void OnEnable() => CountDown().Forget();

    async Task CountDown()
    {
        for (int left = countDown; left > 0; left--)
        {
            countDownText.Text = $"{left}";
            await Seconds(1);
        }
        Machine.ChangeState(failState);
    }
}
