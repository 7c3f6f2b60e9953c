using System.Globalization;

namespace dravik;

/// <summary>Rolls the number shown on a label towards a new value.</summary>
public sealed class NumberChanger : Component
{
    public float change_time;
    public Label num_txt = null!;

    /// <summary>Writes a number; a plain decimal when none is set.</summary>
    public Func<int, string>? formater;

    /// <summary>Reads the shown number back.</summary>
    public Func<string, int> parser = DefaultNumStrParser;

    private bool is_inited_;
    private int cur_num_;
    private int to_num_;
    private float passed_time_;
    private Action? complete_callback_;

    public bool is_changing { get; private set; }

    public static int DefaultNumStrParser(string txt)
    {
        try
        {
            return ConfigUtils.ParseInt(txt);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Error("default format error:" + failure);
            return 0;
        }
    }

    public static int CommaNumStrParser(string txt) => DefaultNumStrParser(txt.Replace(",", "", StringComparison.Ordinal));

    public void ChangeTo(int num, Action? complete_callback = null)
    {
        complete_callback_ = complete_callback;
        if (!is_inited_)
        {
            cur_num_ = parser(num_txt.Text);
            is_inited_ = true;
        }

        // Nothing to roll: the caller hears at once, and a change under way goes on to its own target.
        if (num == cur_num_)
        {
            CallBack();
            return;
        }

        to_num_ = num;
        passed_time_ = 0;
        is_changing = true;
    }

    protected override void OnUpdate()
    {
        if (!is_changing)
        {
            return;
        }

        passed_time_ += Clock.Delta;
        if (passed_time_ < change_time)
        {
            Show(Scalar.FloorToInt(cur_num_ + ((to_num_ - cur_num_) * (passed_time_ / change_time))));
        }
        else
        {
            Finish();
        }
    }

    private void Finish()
    {
        is_changing = false;
        cur_num_ = to_num_;
        Show(cur_num_);

        // The next change starts from the text, which others may have written meanwhile.
        is_inited_ = false;
        CallBack();
    }

    private void CallBack()
    {
        Action? callback = complete_callback_;
        complete_callback_ = null;
        callback?.Invoke();
    }

    private void Show(int number) => num_txt.Text = formater?.Invoke(number) ?? number.ToString(CultureInfo.InvariantCulture);
}
