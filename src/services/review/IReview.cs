namespace SteadyHand.Services;

/// <summary>The store's permission to show its prompt, good for one launch.</summary>
public sealed class ReviewInfo;

public enum ReviewError
{
    None,
    NotPrepared,
}

public interface IReview
{
    /// <summary>Null if the store cannot be asked.</summary>
    Task<ReviewInfo?> Request();

    /// <summary>Ends when the prompt has closed. What the player chose is never told to the game.</summary>
    Task<ReviewError> Launch(ReviewInfo? info);
}
